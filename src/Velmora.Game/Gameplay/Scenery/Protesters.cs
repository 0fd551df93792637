namespace Velmora;

/// <summary>Words written on something in the world.</summary>
public abstract class SignText : Component
{
    public abstract string Text { get; set; }
}

/// <summary>One of a crowd, whose placard names a candidate that depends on whom the player has chosen.</summary>
public abstract class Protester : Component
{
    public required Animator _playerAnimation;
    public required Clip idle;
    public required Clip die;
    public int mobSkinType;

    protected abstract SignText Sign { get; }

    public void PlayDeathAnimation() => _playerAnimation.Play(die);

    public void SetHoldingText() => Sign.Owner.Active = true;

    protected override void OnEnable()
    {
        _playerAnimation.Replay(idle, fade: 0f);
        WriteSign(null);
        CharecterSelectionHandler.updatedCharecter += WriteSign;
    }

    protected override void OnDisable() => CharecterSelectionHandler.updatedCharecter -= WriteSign;

    private void WriteSign(CharecterSelectionHandler.Characters? catalogue) =>
        Sign.Text = CharecterSelectionHandler.instance?.GetCharacterName(mobSkinType) ?? "";
}

/// <summary>A protester who stands in the way.</summary>
public sealed class StaticMobAnimationHAndler : Protester
{
    public required SignText angryMobName;

    protected override SignText Sign => angryMobName;
}

/// <summary>A protester who charges at the runner.</summary>
public sealed class PlayAngryMobAnimation : Protester
{
    public required SignText name;
    public required Clip runClip;
    public float speed = 0.8f;

    protected override SignText Sign => name;

    public void PlayAnimation()
    {
        _playerAnimation.SetSpeed(runClip, speed);
        _playerAnimation.Play(runClip);
    }
}
