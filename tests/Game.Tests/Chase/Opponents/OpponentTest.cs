namespace MonsterChase.Game.Tests;

/// <summary>A chase level played with opponents: the level's rivals and monsters, and ways to watch them.</summary>
public abstract class OpponentTest : ChaseLevelTest
{
    internal static List<AIPrismoController> Rivals => Table.ListAI;

    internal static List<EnemyVer_Prismo> Monsters => Level.prismoManager!.prismos;

    internal static EnemyVer_Prismo Monster(EnemyType kind) => Monsters.First(m => m.typeEnenmy == kind);

    internal static WumbleController? PathMonster => Level.GetComponentInChildren<WumbleController>(true);

    /// <summary>Starts level <paramref name="index"/> with <paramref name="plan"/>, or the table's own plan.</summary>
    internal void StartWith(int index, ChaseOpponents? plan = null)
    {
        if (plan == null)
            WithOpponents();
        else
            WithOpponents(plan);
        StartChase(index);
    }

    /// <summary>Loads level <paramref name="index"/> with the table's opponents, after whatever scene is running.</summary>
    internal void LoadLevel(int index)
    {
        WithOpponents();
        Game._levelChoose = index;
        SceneManager.LoadScene(ChaseScene.Name);
        Host.Step(2);
        SkipStartTutorial();
    }

    /// <summary>Every carried item is in exactly one runner's hands and not on the free list.</summary>
    internal static void AssertCarriedOnce()
    {
        var carried = Rivals.Where(r => r != null && r.GameObject.ActiveInHierarchy).SelectMany(r => r.BoxPicked)
            .Concat(Player.listItemPicked).ToList();
        Assert.Equal(carried.Count, carried.Distinct().Count());
        Assert.DoesNotContain(carried, Table.IteamAvaiables.Contains);
    }

    /// <summary>The player out of everyone's way, in the podium corner, so the rivals play alone.</summary>
    internal static void ParkPlayer() => Player.Transform.Position = Table.ListPosWin[0].Position + new Vector3(0f, 0.5f, 0f);
}
