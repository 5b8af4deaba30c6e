/*
 * Lays the trail as a chain of Invoke calls in two phases: Spawn creates prints until countMax
 * falls below zero, then RecycleFootPrint moves the oldest print under the next foot. Each step
 * schedules the next one itself, so a step that returns early ends the trail.
 */
namespace MonsterChase.Game.Hiding;

/// <summary>A footprint trail: a new print every <see cref="timeSpawn"/>, right foot first, then the oldest ones reused.</summary>
public sealed class HS_SpawnFPCtrl : Behaviour
{
    public HS_FootPrint? fpPrefab;
    public Transform? parentLeft;
    public Transform? parentRight;
    public List<HS_FootPrint> listFP = [];
    public float timeSpawn = 0.3f;
    public int countMax = 10;
    public bool nextIsLeft;
    public int recycleIndex;

    public void StarSpawn() => Invoke(nameof(Spawn), timeSpawn);

    public void Spawn()
    {
        var foot = nextIsLeft ? parentLeft : parentRight;
        if (fpPrefab == null || foot == null)
            return;
        var print = Instantiate(fpPrefab.GameObject, foot.Position, foot.Rotation).GetComponent<HS_FootPrint>()!;
        print.GameObject.SetActive(true);
        listFP.Add(print);
        print.Init(nextIsLeft);
        nextIsLeft = !nextIsLeft;
        countMax--;
        // The test is for below zero, so a countMax of 10 gives 11 prints: the tenth leaves 0, the
        // eleventh leaves -1 and switches to recycling.
        if (countMax < 0)
        {
            CancelInvoke(nameof(Spawn));
            Invoke(nameof(RecycleFootPrint), timeSpawn);
        }
        else
        {
            Invoke(nameof(Spawn), timeSpawn);
        }
    }

    public void RecycleFootPrint()
    {
        var foot = nextIsLeft ? parentLeft : parentRight;
        if (listFP.Count == 0 || foot == null)
            return;
        var print = listFP[recycleIndex];
        print.Transform.Position = foot.Position;
        print.Transform.Rotation = foot.Rotation;
        // Init must set the side again: with 11 prints, an odd number, a print changes foot on
        // every lap.
        print.Init(nextIsLeft);
        nextIsLeft = !nextIsLeft;
        recycleIndex = (recycleIndex + 1) % listFP.Count;
        Invoke(nameof(RecycleFootPrint), timeSpawn);
    }
}
