using static Velmora.GameController;

namespace Velmora;

// Keeping out of the runner's way in the picture.
public sealed partial class ChaserController
{
    /// <summary>The room left between a reporter and the runner in the picture, in shares of its half-width.</summary>
    private const float RoomInPicture = 0.03f;

    /// <summary>Further than any reporter reaches before or behind its own place.</summary>
    private const float FigureDepth = 0.6f;

    /// <summary>Flat things, such as the blob shadow on the road, hide nothing.</summary>
    private const float LowestThatHides = 0.1f;

    // A reporter that falls back towards the camera spreads out, and so leaves the picture at its side instead of
    // passing under the camera as a giant head. The spread starts this far behind the runner and is whole by the
    // time that the reporter is level with the camera's edge of view.
    private const float SpreadFrom = 0.8f;
    private const float SpreadTo = 2.2f;
    private const float Spread = 1.1f;

    /// <summary>How quickly the drawn reporter moves out to its spread, so that it never jumps there.</summary>
    private const float SpreadPace = 6f;

    private float _spread;

    private MeshRenderer[] _ownParts = [];
    private MeshRenderer[] _runnerParts = [];

    private void FindParts()
    {
        _ownParts = [.. _chaserAnimation.Owner.FindAll<MeshRenderer>()];
        _runnerParts = [.. Player.Owner.FindAll<MeshRenderer>()];
    }

    /// <summary>
    /// Moves the drawn reporter along the camera's right, when that is what it takes for it not to stand in front of
    /// the runner in the picture. Its object keeps its place on the road, so the chase goes on as before.
    /// </summary>
    private void StepAsideInPicture()
    {
        var isRunOn = GameController.Instance.currentGameState is GameState.Playing or GameState.Revive;
        if (!isRunOn || Camera.Main is not { } camera || _ownParts.Length == 0)
            return;

        // Most of the time the reporters are behind the camera, and only what is wholly before it can be measured.
        var view = camera.View(Screen.Aspect);
        var figure = _chaserAnimation.Owner;
        float Depth(SceneObject thing) => Vector3.Dot(thing.Position - view.Origin, view.Forward);
        if (Depth(figure) - FigureDepth <= camera.Near
            || Depth(figure) >= Depth(Player.Owner)
            || OnScreen(view, _runnerParts) is not { } runner
            || OnScreen(view, _ownParts) is not { } own
            || own.Intersection(runner).Size is { X: <= 0f } or { Y: <= 0f })
        {
            return;
        }

        // Out on its own side, so that it never swaps sides in front of the runner. Moved by the share of the picture
        // at its furthest, it is moved at least that far everywhere.
        var isOnRight = chaserType == GameController.ChaserType.rightChaser;
        var share = isOnRight ? runner.Max.X + RoomInPicture - own.Min.X : runner.Min.X - RoomInPicture - own.Max.X;
        var furthest = MathF.Max(Depth(figure) + FigureDepth, camera.Near);
        figure.Position += view.Right * (share * view.HalfOpening.X * furthest);
    }

    /// <summary>How far out to its own side the drawn reporter runs, for how far it has fallen behind.</summary>
    private float SpreadAside()
    {
        var behind = Player.Owner.Position.Z - Owner.Position.Z;
        var wanted = _isChasing ? Spread * Maths.SmoothStep(SpreadFrom, SpreadTo, behind) : 0f;
        _spread = Maths.Lerp(_spread, wanted, Maths.Clamp01(Clock.DeltaTime * SpreadPace));
        return chaserType == GameController.ChaserType.rightChaser ? _spread : -_spread;
    }

    private static Rect? OnScreen(in CameraView view, MeshRenderer[] parts)
    {
        Rect? around = null;
        foreach (var part in parts)
        {
            var box = part.Bounds;
            if (!part.IsRunning || box.Size.Y < LowestThatHides)
                continue;

            var rect = view.OnScreen(box.Moved(-view.Origin));
            around = around is { } seen
                ? Rect.Between(Vector2.Min(seen.Min, rect.Min), Vector2.Max(seen.Max, rect.Max))
                : rect;
        }

        return around;
    }
}
