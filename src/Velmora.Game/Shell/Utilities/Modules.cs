namespace Velmora;

/// <summary>A service that is set up from a configuration and then looked up by its class.</summary>
public interface IModule
{
    void Initialize(ModuleConfig config);
}

/// <summary>A module's settings, which also know how to make it.</summary>
public abstract class ModuleConfig
{
    public abstract IModule InitModule();
}

/// <summary>The settings of one module of class <typeparamref name="T"/>, which is made on first use.</summary>
public class ModuleConfig<T> : ModuleConfig where T : class, IModule, new()
{
    public T Module => field ??= new T();

    public override IModule InitModule()
    {
        Module.Initialize(this);
        return Module;
    }
}

/// <summary>The modules to set up, in order.</summary>
public sealed record GameConfig(params ModuleConfig[] allConfigs);

/// <summary>Sets up the configured modules and finds them by class name.</summary>
public sealed class ModuleManager : Component
{
    private static readonly Dictionary<string, IModule> allModules = [];

    public required GameConfig config;

    public static void AddModule(IModule module) => allModules[module.GetType().Name] = module;

    public static void AddModule<T>(IModule module) where T : IModule => allModules[typeof(T).Name] = module;

    public static void RemoveModule(IModule module) => allModules.Remove(module.GetType().Name);

    public static void RemoveModule<T>() where T : IModule => allModules.Remove(typeof(T).Name);

    public static T? GetModule<T>() where T : class, IModule => allModules.GetValueOrDefault(typeof(T).Name) as T;

    protected override void OnCreate()
    {
        foreach (var moduleConfig in config.allConfigs)
            AddModule(moduleConfig.InitModule());
    }
}
