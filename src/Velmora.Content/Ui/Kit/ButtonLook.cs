namespace Velmora.Content;

/// <summary>Makes a button sink when pressed, brighten under the pointer and turn grey while out of use.</summary>
public sealed class ButtonLook : Component
{
    private const float HoverBrightness = 0.22f;
    private const float HoverStep = 0.05f;
    private const float DisabledOpacity = 0.88f;

    public required Tone Tone { get; set; }

    public required Button Button { get; init; }

    public required Image Body { get; init; }

    public required Image Highlight { get; init; }

    /// <summary>Holds the caption, the icon and whatever else rides on the button's face.</summary>
    public required UiGroup Face { get; init; }

    public required bool IsRound { get; init; }

    /// <summary>How far the face sinks.</summary>
    public required float Travel { get; init; }

    protected override void OnEnable() => Show(brightness: 0f);

    protected override void OnLateUpdate()
    {
        var isLit = Button is { Interactable: true, IsHovered: true };
        Show(Maths.MoveTowards(Highlight.Color.A, isLit ? HoverBrightness : 0f, HoverStep));
    }

    private void Show(float brightness)
    {
        var tone = Button.Interactable ? Tone : Tone.Grey;
        var (raised, sunk) = IsRound ? tone.Round : tone.Oblong;
        var isSunk = Button is { Interactable: true, IsPressed: true };
        Body.Sprite = isSunk ? sunk : raised;
        Highlight.Color = Color.White.WithAlpha(isSunk ? 0f : brightness);
        Face.Owner.LocalPosition = new Vector3(0f, isSunk ? -Travel : 0f, 0f);
        Face.Opacity = Button.Interactable ? 1f : DisabledOpacity;
    }
}
