namespace MonsterChase.Game;

/// <summary>The claw's hand: a thing it touches at the bottom of a drop hangs from it until delivered.</summary>
public sealed class S_HandClawController : Behaviour
{
    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public bool m_CanAttach;
    public Transform? m_AttachTrans;
    public S_ThingHandClaw? m_ThingGraped;

    public void Func_Reset()
    {
        m_ThingGraped = null;
        m_CanAttach = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag(S_ThingHandClaw.ClawTag))
            return;
        var thing = other.GetComponent<S_ThingHandClaw>();
        if (thing == null)
            return;
        thing.Transform.SetParent(Transform);
        m_ThingGraped = thing;
        if (m_ClawsCarnageManager != null)
            m_ClawsCarnageManager.Func_PlayFaceSound(SFXType._44_Kubbo_grapAnimal2);
    }
}
