/*
 * Checks that voice lines follow the selected candidate while reporters keep their own. The first
 * test picks a runner, starts a real run and looks at the clip on the voice source; the second
 * checks the table of voices that the first indexes by character type.
 */
using Velmora.Content;
using CharacterType = Velmora.CharecterSelectionHandler.CharacterType;

namespace Velmora.Game.Tests;

public sealed class CandidateVoiceTests
{
    [Theory]
    [InlineData(CharacterType.brasco), InlineData(CharacterType.Professor), InlineData(CharacterType.Dace_Holloway)]
    public void The_one_who_runs_is_heard_in_their_own_voice_and_the_reporters_in_theirs(CharacterType who)
    {
        using var game = TestGame.AtHome(new DriverOptions { Prepare = RunActions.SkipFirstSteps });
        CharecterSelectionHandler.instance.SetSelectedCharacter((int)who, 0);
        game.StartRun().Press(Key.Up).Play(0.1f);

        var (audio, voice) = (AudioManager.Instance, AudioManager.Instance.candidateVoices[(int)who]);
        Assert.Contains(audio.voiceSoundSource.Clip, voice.Jumps);
        // The clip passed in is swapped for the runner's own OffWeGo when the line is not a
        // journalist's; with the flag set, the same call plays the clip as given.
        audio.PlayVoiceSound(audio.tapPlay, isJournalistVoice: false);
        Assert.Same(voice.OffWeGo, audio.voiceSoundSource.Clip);
        audio.PlayVoiceSound(audio.fatherPartialCollision[1], isJournalistVoice: true);
        Assert.Same(audio.fatherPartialCollision[1], audio.voiceSoundSource.Clip);
    }

    [Fact]
    public void Seven_candidates_have_seven_voices_each_with_every_cry()
    {
        var voices = SoundStudio.AudioManager().Get<AudioManager>()!.candidateVoices;
        var clips = voices.SelectMany(voice => (AudioClip[])[.. voice.Jumps, voice.Hurt, voice.OffWeGo]).ToList();

        // One voice per enum value keeps the lookup by character number within the list.
        Assert.Equal(Enum.GetValues<CharacterType>().Length, voices.Count);
        Assert.All(voices, voice => Assert.Equal(voices[0].Jumps.Length, voice.Jumps.Length));
        Assert.Distinct(clips.Select(clip => clip.Name));
        Assert.Empty(clips.Except(SoundStudio.AllClips));
    }
}
