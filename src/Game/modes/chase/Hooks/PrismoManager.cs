namespace MonsterChase.Game;

/// <summary>
/// The coloured-monster manager of a chase level, as far as the level end needs it; the monsters themselves join
/// later. The objects in <see cref="enemiesFasle"/> are hidden when the level is completed.
/// </summary>
public sealed partial class PrismoManager : Behaviour
{
    public bool usingLight;
    public GameObject? LightManager;
    public List<GameObject> enemiesFasle = [];

    /// <summary>The level's authored patrol paths, for the monsters that walk them.</summary>
    public List<ListPositonPath> patrolPaths = [];

    /// <summary>The level's spawn points of the purple monsters.</summary>
    public ListPositonPath? purpleSpawns;

    /// <summary>Takes every monster out of play.</summary>
    public void DisableActiveAllEnemy()
    {
    }

    /// <summary>Freezes every monster, then hides the level's listed objects.</summary>
    public void SetAllEnemy() => SetFalseEnemies();

    public void SetFalseEnemies()
    {
        foreach (var obj in enemiesFasle)
        {
            if (obj != null)
                obj.SetActive(false);
        }
    }

    public void PlayAllSoundMonster()
    {
    }

    public void ResetEnemy()
    {
    }
}
