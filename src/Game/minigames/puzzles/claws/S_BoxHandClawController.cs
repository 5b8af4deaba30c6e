namespace MonsterChase.Game;

/// <summary>The claw's box: its screen shows the wanted thing's twin; delivered things land at its target.</summary>
public sealed class S_BoxHandClawController : Behaviour
{
    public S_ThingHandClaw[] m_ThingsClaw = [];
    public Transform? m_PosThingTarget;

    public void Func_ShowThingNeedClaw(int id)
    {
        foreach (var thing in m_ThingsClaw)
            thing.Func_Show(thing.m_ID == id);
    }
}
