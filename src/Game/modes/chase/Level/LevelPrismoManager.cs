using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// Root of a chase level template: the player's spawn point, the win camera, the item spawner, the rival and monster
/// managers and the red zone. When it starts it hands the red zone to the rivals and may place the offer diamond.
/// </summary>
public sealed class LevelPrismoManager : Behaviour
{
    public const float DiamondOfferDelay = 10f;

    public AIPrismoManager? aIPrismoManager;
    public IteamManager? iteamManager;
    public PrismoManager? prismoManager;
    public Transform? PosSpawnPlayer;
    public GameObject? CameraWin;
    public int _countAI_Pro = 1;

    /// <summary>Seconds the level may last; 0 for no time limit.</summary>
    public float timePlay;

    /// <summary>Half the width and depth of the walkable area inside the walls, around the root (zero: not known).</summary>
    public Vector2 arenaHalfSize;

    [NonSerialized]
    public Transform? posSpawnDiamonOffer;

    [NonSerialized]
    private RedPosSpawnDiamondOffer? redZone;

    protected override void Start()
    {
        // The level is in place now: bake its floors and walls so runners and monsters can walk it. The bake runs on
        // a worker, off the level's first frame; anything that asks the surface before it is ready waits for it.
        var surface = GetComponent<NavMeshSurface>();
        if (surface != null)
            surface.BuildNavMeshInBackground();
        redZone = GetComponentInChildren<RedPosSpawnDiamondOffer>(true);
        if (redZone != null)
            posSpawnDiamonOffer = redZone.posSpawnDiamonOffer;
        SetPosRedIdle();
        if (timePlay > 0f && UIManager.instance != null)
            UIManager.instance.SetTimeLimit(timePlay);
        var data = DataManagerNew.Instance;
        if (GameManager.ins != null && GameManager.ins.useDiamondOffer && data != null && data.GetBoolCanShowOfferGem())
            StartCoroutine(SpawnDiamondOffer());
    }

    /// <summary>Gives the rival manager the red zone and the table slots.</summary>
    public void SetPosRedIdle()
    {
        if (redZone == null || aIPrismoManager == null)
            return;
        aIPrismoManager.posRed = redZone.posPutDownBlock;
        aIPrismoManager.posPutdownItem = redZone.listPosPutBlock;
    }

    private IEnumerator SpawnDiamondOffer()
    {
        yield return new WaitForSeconds(DiamondOfferDelay);
        var manager = MainGamePlayManager.instance;
        var template = manager != null && manager.levelManager != null ? manager.levelManager.diamondPrefab : null;
        if (template != null && posSpawnDiamonOffer != null)
            Instantiate(template, posSpawnDiamonOffer.Position, template.Transform.Rotation);
    }
}
