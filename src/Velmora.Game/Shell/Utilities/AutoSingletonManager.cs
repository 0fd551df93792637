namespace Velmora;

/// <summary>A manager that needs no place in a scene: the first to ask for it brings it into being.</summary>
public abstract class AutoSingletonManager<T> : Component where T : AutoSingletonManager<T>, new()
{
    private static T? _instance;

    static AutoSingletonManager() => StaticState.Watch(typeof(AutoSingletonManager<T>));

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = Scenes.Find<T>() ?? Scenes.Add(new SceneObject(typeof(T).Name)).Add(new T());
                _instance.InitManager();
            }

            return _instance;
        }
    }

    /// <summary>Called on a manager that was brought into being by asking for it.</summary>
    protected virtual void InitManager() { }

    protected override void OnCreate() => _instance ??= Scenes.Find<T>();
}
