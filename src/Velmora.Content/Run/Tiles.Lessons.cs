/*
 * Builds the tutorial's tiles to one pattern: Lesson opens each with two zones at z = 6, then come
 * a last-chance zone, the obstacles and a vote row. None asks for spawn points or prizes, so those
 * lists stay empty.
 */
using static Velmora.Content.Hazards;
using static Velmora.Lane;
using static Velmora.PlayerController;
using static Velmora.RoadCell.cellType;

namespace Velmora.Content;

// The tutorial's tiles. Each slows the game and asks for its swipe a little before an obstacle that needs it.
internal static partial class Tiles
{
    /// <summary>
    /// Zones and obstacles are measured from here, but the vote rows stand at fixed places, so
    /// check those too when moving it.
    /// </summary>
    private const float LessonAt = 6f;

    public static SceneObject SlideLesson() => Lesson(I_Tile_Tutorial_Swipe_Up, TutorialSwipeDown)
        .Line(TutorialLastChance, LessonAt + 6.5f - 2.8f)
        .Add(Banner(0), Left, LessonAt + 6.5f)
        .Add(Banner(1), Middle, LessonAt + 6.5f)
        .Add(Banner(2), Right, LessonAt + 6.5f)
        .VoteRow(Middle, z: 20);

    /// <summary>
    /// The barricades stand at 9.3 and the last chance begins at 6.7, only 0.2 after the opening
    /// zones end at 6.5.
    /// </summary>
    public static SceneObject JumpLesson() => Lesson(I_Tile_Tutorial_Swipe_Down, TutorialSwipeUp)
        .Line(TutorialLastChance, LessonAt + 3.3f - 2.6f)
        .Add(Barricade(), Left, LessonAt + 3.3f)
        .Add(Barricade(), Middle, LessonAt + 3.3f)
        .Add(Barricade(), Right, LessonAt + 3.3f)
        .VoteRow(Middle, z: 20);

    public static SceneObject LeftLesson() => Lesson(I_Tile_Tutorial_Swipe_Left, TutorialSwipeLeft)
        .Line(TutorialLastChance, LessonAt + 13f - 4.5f)
        .Add(Bus(0), Middle, LessonAt + 13f)
        .Add(Bus(1), Right, LessonAt + 13f)
        .VoteRow(Left, z: 21);

    /// <summary>
    /// Only the left lane is blocked, so only a runner in that lane needs the swipe.
    /// </summary>
    public static SceneObject RightLesson() => Lesson(I_Tile_Tutorial_Swipe_Right, TutorialSwipeRight)
        .Line(TutorialLastChance, LessonAt + 13f - 4.5f)
        .Add(Bus(2), Left, LessonAt + 13f)
        .VoteRow(Middle, z: 21);

    private static Tile Lesson(RoadCell.cellType type, string swipe) =>
        new Tile(type).Line(swipe, LessonAt).Line(TutorialSlowDown, LessonAt);
}
