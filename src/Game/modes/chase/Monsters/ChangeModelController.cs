/*
 * At start, shows one model and makes its Animator the monster's, so that later animation plays on
 * the visible model. A fixed idModel wins when useId is set; otherwise the monster's state at that
 * moment decides.
 */
namespace MonsterChase.Game;

/// <summary>Shows one model variant of a monster and hands its animator to the monster.</summary>
public sealed class ChangeModelController : Behaviour
{
    public EnemyVer_Prismo? enemyCtrl;
    public Animator? camera;
    public Animator? idleModel;
    public List<GameObject> listModel = [];
    public bool useId;
    public int idModel;

    protected override void Start()
    {
        if (enemyCtrl == null && Transform.Parent != null)
            enemyCtrl = Transform.Parent.GetComponent<EnemyVer_Prismo>();
        if (useId)
        {
            // An index outside the list changes nothing: the models and the monster's animator
            // stay as they were.
            if (idModel >= 0 && idModel < listModel.Count)
                Show(listModel[idModel]);
        }
        else if (enemyCtrl != null && enemyCtrl.statePrismo != PrismoEnemyState.idle)
        {
            if (camera != null)
                Show(camera.GameObject);
        }
        else if (idleModel != null)
        {
            Show(idleModel.GameObject);
            idleModel.SetTrigger("Idle");
        }
    }

    private void Show(GameObject chosen)
    {
        foreach (var model in listModel)
        {
            if (model != null)
                model.SetActive(false);
        }
        // Comes after the loop because the chosen model may be in the list and would have just
        // been hidden.
        chosen.SetActive(true);
        if (enemyCtrl != null)
            enemyCtrl.anim = chosen.GetComponent<Animator>();
    }
}
