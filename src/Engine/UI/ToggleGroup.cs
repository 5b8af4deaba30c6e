namespace MonsterChase.Engine;

/// <summary>Keeps at most one of its toggles on (exactly one unless switching off is allowed).</summary>
public sealed class ToggleGroup : Behaviour
{
    [NonSerialized]
    private readonly List<Toggle> toggles = [];

    [field: SerializeField]
    public bool AllowSwitchOff { get; set; }

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t != null && t.IsOn);

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal bool IsOnlyOneOn(Toggle toggle) => toggle.IsOn && toggles.All(t => t == null || ReferenceEquals(t, toggle) || !t.IsOn);

    /// <summary>A toggle of the group went on: the others go off and say so.</summary>
    internal void TurnedOn(Toggle toggle)
    {
        foreach (var other in toggles.ToArray())
        {
            if (other != null && !ReferenceEquals(other, toggle) && other.IsOn)
                other.ForceOff();
        }
    }
}
