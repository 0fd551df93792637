namespace Velmora;

// Which character is shown, what it wears and which clip it plays.
public sealed partial class PlayerController
{
    /// <summary>The preference that holds the outfit chosen in the older store.</summary>
    public const string OutfitKey = "OutFitId";

    public const int FirstOutfit = 1;
    public const int CasualOutfit = 2;
    private const int DecoratedOutfit = 3;

    /// <summary>One figure for each character, with its animator on its root. One is shown.</summary>
    public required IReadOnlyList<SceneObject> characters;

    public required IReadOnlyList<CharacterAnimation> charectersAnimation;

    /// <summary>What is held or worn, and the name of the joint that it hangs on, whichever figure is shown.</summary>
    public required IReadOnlyList<(SceneObject Piece, string Joint)> attachments;

    public required SceneObject kurta;

    /// <summary>What the third outfit adds to the first.</summary>
    public required SceneObject kurtaClothes;

    public required SceneObject casualClothes;
    public required IReadOnlyList<Clip> clipsStumble;
    public float runSpeed = 1f;

    // The first clip of each list is the shown character's own; the scene may add variations after it.
    public List<Clip> clipsRun = [];
    public List<Clip> clipsJump = [];
    public List<Clip> clipsDuck = [];
    public List<Clip> clipsIdle = [];

    private Animator _animator = null!;
    private CharacterAnimation _clips = null!;
    private int _playerOutfitId = FirstOutfit;

    public static event Action<string>? OnStartAnimation;

    public void SetPlayerOutfit(int id)
    {
        _playerOutfitId = id;
        ShowOutfitPieces(!isInvisible);
    }

    public void PlayRunClip() => PlayAnimation(Rng.Looks.Pick(clipsRun));

    public void PlayAnimation(Clip clip)
    {
        _animator.Play(clip);
        OnStartAnimation?.Invoke(clip.Name);
    }

    public void PlayRandomAnimationQueued(IReadOnlyList<Clip> anims) => _animator.Queue(Rng.Looks.Pick(anims));

    /// <summary>Plays an idle clip other than the last one, if there is another.</summary>
    public void PlayRandomIdleAnimation()
    {
        var others = clipsIdle.FindAll(clip => clip != _animator.Current);
        PlayAnimation(Rng.Looks.Pick(others.Count > 0 ? others : clipsIdle));
    }

    public bool IsNotPlayingAlternateIdleAnimations() => !clipsIdle.Skip(1).Any(_animator.Plays);

    public void SetAnimationSpeed(IEnumerable<Clip> anims, float speed)
    {
        foreach (var clip in anims)
            _animator.SetSpeed(clip, speed);
    }

    /// <summary>Plays a clip so that it lasts a little longer than <paramref name="seconds"/>.</summary>
    public void PlayDuckAnimation(Clip anim, float seconds)
    {
        _animator.SetSpeed(anim, anim.Length / seconds - 0.2f);
        ReplayAnimation(anim);
    }

    private void GetCurrentCharecter(CharecterSelectionHandler.Characters catalogue)
    {
        var selected = catalogue.selectedCharacter;
        if (_clips == charectersAnimation[selected])
            return;

        for (var i = 0; i < characters.Count; i++)
            characters[i].Active = i == selected;
        foreach (var (piece, joint) in attachments)
            piece.SetParent(characters[selected].Named(joint)!);
        _head = characters[selected].Named(headJoint);

        var old = _clips;
        (_animator, _clips) = (characters[selected].Get<Animator>()!, charectersAnimation[selected]);
        PutFirst(clipsRun, old?.run, _clips.run);
        PutFirst(clipsJump, old?.jump, _clips.jump);
        PutFirst(clipsDuck, old?.roll, _clips.roll);
        PutFirst(clipsIdle, old?.idle, _clips.idle);
        SetAnimationSpeed(clipsRun, runSpeed);
        _animator.Replay(gameController.currentGameState == GameController.GameState.StartMenu || _isInitialMove
            ? clipsIdle[0]
            : clipsRun[0], fade: 0f);
    }

    private static void PutFirst(List<Clip> clips, Clip? old, Clip own)
    {
        clips.RemoveAll(clip => clip == old);
        clips.Insert(0, own);
    }

    private void PlayeStartAnimation()
    {
        PlayRunClip();
        Audio.PlayWalkSound();
    }

    private void ReplayAnimation(Clip clip)
    {
        _animator.Stop();
        PlayAnimation(clip);
    }

    private void PlayThen(Clip clip, Clip next)
    {
        ReplayAnimation(clip);
        _animator.Queue(next);
    }

    /// <summary>Leaves a jump, a slide or a flight for the run, but lets a lean or a stumble play out.</summary>
    private void ResumeRunClip()
    {
        var clip = _animator.Current;
        var isPassing = clip == _clips.runSwipeLeft || clip == _clips.runSwipeRight || _hasPlayerStumbled;
        if (!isPassing || !_animator.IsPlaying)
            _animator.Play(clipsRun[0]);
    }

    private void ShowOutfitPieces(bool isVisible)
    {
        kurta.Active = isVisible && _playerOutfitId != CasualOutfit;
        kurtaClothes.Active = isVisible && _playerOutfitId == DecoratedOutfit;
        casualClothes.Active = isVisible && _playerOutfitId == CasualOutfit;
    }
}
