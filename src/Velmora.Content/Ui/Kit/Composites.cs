namespace Velmora.Content;

// The kit's widgets of several parts. They only hold their parts, for a screen to wire to its rules.

/// <summary>A cream card under a ribbon.</summary>
public sealed class Card : Component
{
    public required Label Title { get; init; }
}

/// <summary>A card that says or asks one thing.</summary>
public sealed class Dialog : Component
{
    public required Label Title { get; init; }

    public required Label Message { get; init; }

    public required Button Confirm { get; init; }

    public Button? Cancel { get; init; }
}

/// <summary>A button with two looks, of which the screen's rules switch one on.</summary>
public sealed class Switch : Component
{
    public required Button Button { get; init; }

    public required SceneObject On { get; init; }

    public required SceneObject Off { get; init; }
}

/// <summary>An icon and an amount on a dark capsule.</summary>
public sealed class Pill : Component
{
    public required Label Amount { get; init; }

    public Button? Plus { get; init; }
}

/// <summary>A row of dots, one of them lit.</summary>
public sealed class PageDots : Component
{
    /// <summary>Each dot's light.</summary>
    public required IReadOnlyList<SceneObject> Lights { get; init; }

    public void Show(int page)
    {
        for (var i = 0; i < Lights.Count; i++)
            Lights[i].Active = i == page;
    }
}
