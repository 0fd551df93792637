namespace Velmora.Content;

/// <summary>Marks a button that a key presses too, whenever nothing covers it.</summary>
public sealed class Shortcut(Key key) : Component
{
    private Key Key => key;

    /// <summary>The observer that presses the buttons of a tree for one key, those on top first.</summary>
    public static InputContainer For(Key key, SceneObject tree) => new(new ButtonShortcut(
    [
        .. tree.FindAll<Shortcut>().Reverse().Where(mark => mark.Key == key).Select(mark => mark.Owner.Get<Button>()!),
    ]));
}
