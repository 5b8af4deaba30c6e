namespace MonsterChase.Game;

/// <summary>One thing set of the claw pit: its things, their twins on the box's screen (same order) and the pit slots.</summary>
public sealed class S_ThingClawManager : Behaviour
{
    public S_ClawsCarnageManager? m_ClawCarnageManager;
    public S_ThingHandClaw[] m_AllThingClaw = [];
    public S_ThingHandClaw[] m_AllThingClawInBox = [];
    public Transform[] m_PosThing = [];

    /// <summary>Offers the manager's number of things, drawn at random, numbered in draw order and put on the slots.</summary>
    public void Func_SetRandomThing()
    {
        foreach (var twin in m_AllThingClawInBox)
            twin.m_ID = -1;
        var things = new List<S_ThingHandClaw>(m_AllThingClaw);
        var twins = new List<S_ThingHandClaw>(m_AllThingClawInBox);
        var count = m_ClawCarnageManager != null ? m_ClawCarnageManager.m_NumberShowingThing : 0;
        var picked = new S_ThingHandClaw[Math.Min(count, things.Count)];
        for (var k = 0; k < picked.Length; k++)
        {
            var i = Random.Range(0, things.Count);
            things[i].m_ID = k;
            twins[i].m_ID = k;
            things[i].Transform.Position = m_PosThing[k].Position;
            picked[k] = things[i];
            things.RemoveAt(i);
            twins.RemoveAt(i);
        }
        if (m_ClawCarnageManager != null)
            m_ClawCarnageManager.m_ThingHandClawArray = picked;
    }

    public void Func_HiddenAllThing()
    {
        foreach (var thing in m_AllThingClaw)
            thing.Func_Show(false);
    }
}
