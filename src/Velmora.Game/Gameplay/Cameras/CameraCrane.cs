using static Velmora.GameController;

namespace Velmora;

/// <summary>
/// Raises the camera above its rig while the runner is on a roof or sinking from a flight. The rig keeps one height
/// on foot, from which a roof is seen edge on and a jump up there leaves the picture.
/// </summary>
public sealed class CameraCrane : Component
{
    private const float ShareOfHeight = 0.85f;
    private const float Damping = 10f;

    /// <summary>Added throughout a run, to see over what the runner has just passed under.</summary>
    public float headroom;

    private float _lift;

    protected override void OnLateUpdate()
    {
        var game = GameController.Instance;
        var runner = game.playerController;
        var isInRun = game.currentGameState is GameState.Playing or GameState.PauseMenu or GameState.Revive;
        var climbed = runner.currentAction == PlayerController.PlayerAction.Flying
            ? 0f
            : MathF.Max(0f, runner.BaseHeight - runner.roadHeight);
        var wanted = climbed * ShareOfHeight + headroom * Maths.Clamp01(runner.totalTime - 1f);
        _lift = isInRun ? Maths.Lerp(_lift, wanted, Clock.DeltaTime * Damping) : 0f;
        Owner.LocalPosition = Vector3.Transform(Vector3.UnitY * _lift, Quaternion.Conjugate(Owner.Parent!.Rotation));
    }
}
