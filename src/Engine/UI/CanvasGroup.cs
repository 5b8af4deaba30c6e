namespace MonsterChase.Engine;

/// <summary>Fades, disables or makes click-through a whole subtree of UI at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    [SerializeField]
    private float alpha = 1f;

    [SerializeField]
    private bool interactable = true;

    [SerializeField]
    private bool blocksRaycasts = true;

    [SerializeField]
    private bool ignoreParentGroups;

    /// <summary>Multiplies the alpha of every graphic below (0..1).</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Mathf.Clamp01(value);
    }

    /// <summary>False disables every control below.</summary>
    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    /// <summary>False lets pointer events pass through every graphic below.</summary>
    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set => blocksRaycasts = value;
    }

    /// <summary>Groups above this one stop counting.</summary>
    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set => ignoreParentGroups = value;
    }
}
