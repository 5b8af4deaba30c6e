namespace MonsterChase.Game.Hiding;

/// <summary>The cage on a caught hider: a touch by another hider or the player raises <see cref="eventCollider"/>.</summary>
public sealed class HS_Cage : Behaviour
{
    public HS_AI? HS_AI;
    public UIEvent eventCollider = new();

    // A cage made with its hider and not wired by hand frees that hider.
    protected override void Start()
    {
        HS_AI = Transform.Parent != null ? Transform.Parent.GetComponentInParent<HS_AI>() : null;
        if (HS_AI != null && eventCollider.ListenerCount == 0)
            eventCollider.AddListener(HS_AI.CheckUnLock);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var hider = other.GetComponentInParent<HS_AI>();
        var player = other.GetComponentInParent<HS_Player>();
        if ((hider == null || hider == HS_AI) && player == null)
            return;
        var parent = Transform.Parent != null ? Transform.Parent.GameObject.Name : "";
        Debug.Log("Collider ??? " + other.GameObject.Name + " --- " + parent);
        eventCollider.Invoke();
    }
}
