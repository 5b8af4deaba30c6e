namespace MonsterChase.Engine;

/// <summary>A behaviour the renderer finds while it is enabled and its object active (renderers, cameras, lights, ...).</summary>
public abstract class RenderBehaviour : Behaviour, ISlotted
{
    [NonSerialized]
    private int slot = -1;

    private protected RenderBehaviour()
    {
    }

    int ISlotted.Slot
    {
        get => slot;
        set => slot = value;
    }

    /// <summary>Adds this to (or removes it from) its list in the world's render registry.</summary>
    private protected abstract void Register(RenderWorld world, bool present);

    protected override void OnEnable() => Register(RenderWorld.Current, true);

    protected override void OnDisable() => Register(RenderWorld.Current, false);
}
