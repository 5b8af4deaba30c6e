namespace MonsterChase.Engine;

/// <summary>Fades, disables or makes click-through a whole subtree of UI at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    /// <summary>Multiplies the alpha of every graphic below (0..1).</summary>
    [field: SerializeField]
    public float Alpha { get; set => field = Mathf.Clamp01(value); } = 1f;

    /// <summary>False disables every control below.</summary>
    [field: SerializeField]
    public bool Interactable { get; set; } = true;

    /// <summary>False lets pointer events pass through every graphic below.</summary>
    [field: SerializeField]
    public bool BlocksRaycasts { get; set => UIRevision.Set(ref field, value); } = true;

    /// <summary>Groups above this one stop counting.</summary>
    [field: SerializeField]
    public bool IgnoreParentGroups { get; set => UIRevision.Set(ref field, value); }
}
