namespace MonsterChase.Game;

/// <summary>
/// The end zone of a scene level: shows its red model on key levels; the player finishes the level here when it
/// carries enough items, or gets the level's hint.
/// </summary>
public sealed partial class CheckNextLevel : Behaviour
{
    public GameObject? modelRed;
    public GameObject? TutCheck;
    public GameObject? iconNpc;

    private static MainGamePlayManager? Manager => MainGamePlayManager.instance;

    private static LevelController? CurrentLevel =>
        Manager != null && Manager.levelManager != null ? Manager.levelManager.GetCurrenlevel() : null;

    protected override void Start()
    {
        var level = CurrentLevel;
        if (modelRed != null)
            modelRed.SetActive(level != null && level.useKey);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.CompareTag(PlayerControl.PlayerTag))
            return;
        var player = other.GetComponent<PlayerControl>();
        var manager = Manager;
        if (player != null && manager != null && player.EnoughtItemNextLevel())
        {
            manager.CompleteLevel();
            return;
        }
        var level = CurrentLevel;
        if (level != null)
            level.StartTutLevel();
    }
}
