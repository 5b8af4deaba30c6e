namespace MonsterChase.Game.Hiding;

/// <summary>A hide-and-seek level: its hiders, seekers, their patrol points, the player's start and the play time.</summary>
public sealed class HS_LevelManager : Behaviour
{
    public List<HS_AI> listAi = [];
    public List<HS_Enemy> listEnemies = [];
    public List<Transform> listPosEnemy = [];
    public List<Transform> listPosAI = [];
    public Transform? posPlayerStart;
    public float timePlay = 30f;

    /// <summary>Bakes the live level's floor and scenery so everyone can walk it; done once the whole level is awake.</summary>
    public void BakeWalkable()
    {
        var surface = GetComponent<NavMeshSurface>();
        if (surface != null)
            surface.BuildNavMesh();
    }

    public void Init()
    {
        listAi.RemoveAll(a => a == null);
        listEnemies.RemoveAll(e => e == null);
        foreach (var ai in listAi)
            ai.Init(listPosAI);
        foreach (var enemy in listEnemies)
            enemy.Init(listPosEnemy);
    }

    public void Endgame()
    {
        listAi.RemoveAll(a => a == null);
        listEnemies.RemoveAll(e => e == null);
        foreach (var ai in listAi)
            ai.Endgame();
        foreach (var enemy in listEnemies)
            enemy.Endgame();
    }

    /// <summary>Authoring: takes every hider and seeker under the level.</summary>
    public void FindComponnet()
    {
        listAi = [.. GetComponentsInChildren<HS_AI>(true)];
        listEnemies = [.. GetComponentsInChildren<HS_Enemy>(true)];
    }
}
