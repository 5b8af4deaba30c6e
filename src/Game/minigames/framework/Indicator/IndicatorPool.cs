namespace MonsterChase.Game;

/// <summary>A pool of hidden markers made from one template; it grows when allowed and all are shown.</summary>
public abstract class IndicatorPool : Behaviour
{
    public Indicator? pooledObject;
    public int pooledAmount = 4;
    public bool willGrow = true;

    [NonSerialized]
    public List<Indicator> markers = [];

    protected override void Start()
    {
        markers = [];
        for (var i = 0; i < pooledAmount; i++)
            Make();
    }

    /// <summary>The first hidden marker, a new one when all are shown and the pool may grow, else null.</summary>
    public Indicator? GetPooledObject()
    {
        foreach (var marker in markers)
        {
            if (marker != null && !marker.Active)
                return marker;
        }
        return willGrow ? Make() : null;
    }

    public void DeactivateAllPooledObjects()
    {
        foreach (var marker in markers)
        {
            if (marker != null)
                marker.Activate(false);
        }
    }

    private Indicator? Make()
    {
        if (pooledObject == null)
            return null;
        var marker = Instantiate(pooledObject, Transform);
        marker.Activate(false);
        markers.Add(marker);
        return marker;
    }
}

public sealed class ArrowObjectPool : IndicatorPool
{
    public static ArrowObjectPool? current;

    static ArrowObjectPool() => GameStatics.OnReset(() => current = null);

    protected override void Awake() => current = this;
}

public sealed class BoxObjectPool : IndicatorPool
{
    public static BoxObjectPool? current;

    static BoxObjectPool() => GameStatics.OnReset(() => current = null);

    protected override void Awake() => current = this;
}
