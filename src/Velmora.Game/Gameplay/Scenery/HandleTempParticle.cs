namespace Velmora;

/// <summary>Sets off an effect again and again, by switching its object off and on.</summary>
public sealed class HandleTempParticle : Component
{
    private const float FirstAfterSeconds = 2f;
    private const float EverySeconds = 5f;

    public required SceneObject obj;

    private float _wait = FirstAfterSeconds;

    protected override void OnUpdate()
    {
        _wait -= Clock.DeltaTime;
        if (_wait > 0f)
            return;

        _wait += EverySeconds;
        obj.Active = false;
        obj.Active = true;
    }
}
