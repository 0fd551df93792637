namespace Velmora;

/// <summary>A registry of clips by name, shared by all containers. The first clip to claim a name keeps it.</summary>
public sealed class AudioContainer : Component
{
    public static readonly Dictionary<string, AudioClip> sfxMaps = [];
    public static readonly Dictionary<string, AudioClip> musicMaps = [];

    /// <summary>Clips dropped in here become entries under their own names.</summary>
    public List<AudioClip> d_audioList = [], d_musicList = [];

    /// <summary>The entries that are registered when the container is created.</summary>
    public List<SFXSet> list_sfxList = [], list_musicList = [];

    public static AudioClip? getAudioClip(string ID) => Find(sfxMaps, ID, "No Target SFX:");

    public static AudioClip? getMusic(string ID) => Find(musicMaps, ID, "No Target BGM:");

    public void ResetAllNames()
    {
        foreach (var entry in list_sfxList.Concat(list_musicList))
            entry.ID = entry.audioClip.Name;
    }

    protected override void OnCreate()
    {
        Register(list_sfxList, sfxMaps, "Doubled SFX : ");
        Register(list_musicList, musicMaps, "Doubled BGM : ");
    }

    protected override void OnUpdate()
    {
        MakeEntries(d_audioList, list_sfxList);
        MakeEntries(d_musicList, list_musicList);
    }

    private static void Register(List<SFXSet> entries, Dictionary<string, AudioClip> map, string warning)
    {
        foreach (var entry in entries)
        {
            if (!map.TryAdd(entry.ID, entry.audioClip))
                Log.PrintWarning(warning + entry.ID);
        }
    }

    private static void MakeEntries(List<AudioClip> clips, List<SFXSet> entries)
    {
        foreach (var clip in clips)
            entries.Add(new SFXSet { ID = clip.Name, audioClip = clip });
        clips.Clear();
    }

    private static AudioClip? Find(Dictionary<string, AudioClip> map, string id, string warning)
    {
        if (!map.TryGetValue(id, out var clip))
            Log.PrintWarning(warning + id);
        return clip;
    }

    /// <summary>A clip and the name that it goes by.</summary>
    public sealed class SFXSet
    {
        public required string ID;
        public required AudioClip audioClip;
    }
}
