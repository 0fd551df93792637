namespace Velmora.Content;

/// <summary>The names of the joints that candidates and reporters share, so that one clip fits them all.</summary>
internal static class Joints
{
    /// <summary>Between the feet: carries the whole figure.</summary>
    public const string Whole = "Whole";

    /// <summary>Turns inside whatever squash the whole figure is given, as a soft ball rolls.</summary>
    public const string Spin = "Spin";

    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Hat = "Hat";

    /// <summary>Whatever trails behind: a braid, coat tails, the end of a scarf.</summary>
    public const string Tail = "Tail";

    public const string TailTip = "TailTip";

    public const string Back = "Back";
    public const string Lapel = "Lapel";

    public static readonly JointPair Arm = new("LeftArm", "RightArm");
    public static readonly JointPair Forearm = new("LeftForearm", "RightForearm");
    public static readonly JointPair Hand = new("LeftHand", "RightHand");
    public static readonly JointPair Thigh = new("LeftThigh", "RightThigh");
    public static readonly JointPair Shin = new("LeftShin", "RightShin");
    public static readonly JointPair Foot = new("LeftFoot", "RightFoot");
}

/// <summary>A joint that a figure has on either side.</summary>
internal readonly record struct JointPair(string Left, string Right)
{
    /// <param name="side">-1 for the left, 1 for the right.</param>
    public string On(int side) => side < 0 ? Left : Right;
}
