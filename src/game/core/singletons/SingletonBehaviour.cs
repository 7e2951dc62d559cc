namespace Jop.Utilities;

/// <summary>A component of which the scene must hold exactly one: a second destroys its own object.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            if (_instance is { IsAlive: true })
                return _instance;

            _instance = Scene.Find<T>();
            if (_instance is null)
                Log.Error($"An instance of {typeof(T).FullName} is needed in the scene, but there is none!");
            _instance?.OnAwake();
            return _instance;
        }
    }

    /// <summary>Runs when this becomes the instance.</summary>
    protected abstract void OnAwake();

    protected override void OnCreate()
    {
        if (_instance is { IsAlive: true } && _instance != this)
            Node.Destroy();
    }
}
