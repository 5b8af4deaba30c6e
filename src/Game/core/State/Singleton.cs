namespace MonsterChase.Game;

/// <summary>
/// Base of components of which one instance lives for the whole run: the first one registers, survives scene
/// loads and gets <see cref="OnAwake"/>; a later one destroys the object that carries it.
/// </summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    private static T? instance;

    static Singleton() => GameStatics.OnReset(() => instance = null);

    /// <summary>The registered instance, or null when there is none (or it was destroyed).</summary>
    public static T? Instance => instance != null ? instance : null;

    protected override void Awake()
    {
        if (!Application.IsPlaying)
            return;
        if (instance != null)
        {
            if (instance.GameObject != GameObject)
                Destroy(GameObject);
            return;
        }
        instance = (T)this;
        DontDestroyOnLoad(GameObject);
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }
}
