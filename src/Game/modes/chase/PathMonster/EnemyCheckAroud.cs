/*
 * Turns trigger contacts in the area around the path monster into attacks or chases on its
 * WumbleController. Entering can start an attack at once, while staying is checked again and again
 * and either attacks, when KillWhenTrigger is set, or picks a target. A chase is started by
 * writing targetPlayer, stateWumble and the run animation together, and ended by resetting all
 * three.
 */
namespace MonsterChase.Game;

/// <summary>The path monster's area sensor: the intro kind attacks what enters it; the Prismo kind chases the player it holds.</summary>
public sealed class EnemyCheckAroud : Behaviour
{
    public WumbleController? wumbleController;
    public float AreaCheckValue = 10f;
    public bool KillWhenTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var monster = wumbleController;
        if (monster == null)
            return;
        var touched = other.GameObject;
        var intro = monster.typeEnenmy == EnemyType.Wumble_Ver_1;
        // Purple is left out on entry only; OnTriggerStay makes no such exception.
        var contact = monster.typeEnenmy != EnemyType.Purple && KillWhenTrigger;
        if (touched.CompareTag(AIPrismoController.RivalTag))
        {
            if (intro)
                monster.PinkAttack(1, touched);
            else if (contact)
                monster.PurpleAttack(1, touched);
        }
        if (touched.CompareTag(PlayerControl.PlayerTag))
        {
            if (intro)
                monster.PinkAttack(0, touched);
            else if (contact)
                monster.PurpleAttack(0, touched);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var monster = wumbleController;
        if (monster == null)
            return;
        var touched = other.GameObject;
        if (touched.CompareTag(PlayerControl.PlayerTag))
            PlayerStays(monster, touched);
        if (!touched.CompareTag(AIPrismoController.RivalTag))
            return;
        if (KillWhenTrigger)
        {
            // Repeated stay events do not stack attacks, because PurpleAttack returns while
            // attackReady is false.
            monster.PurpleAttack(1, touched);
        }
        else if (monster.targetPlayer == null)
        {
            // A rival without an AIController counts as not hidden and is chased. A hidden one
            // puts the monster back to walking.
            var runner = touched.GetComponent<AIController>();
            if (runner != null && runner.isHideBox)
            {
                monster.stateWumble = WumbleState.Run;
                monster.SetWalkAnim();
            }
            else
            {
                monster.targetPlayer = touched;
                monster.stateWumble = WumbleState.TargetPlayer;
                monster.SetRunAnim();
            }
        }
    }

    private void PlayerStays(WumbleController monster, GameObject touched)
    {
        var player = touched.GetComponent<PlayerControl>();
        // Kinds other than Prismo never start a chase of the player here; they attack on contact
        // or do nothing.
        if (monster.typeEnenmy != EnemyType.Prismo)
        {
            if (KillWhenTrigger)
                monster.PurpleAttack(0, touched);
            return;
        }
        if (player == null)
            return;
        if (monster.targetPlayer == null && player.CanTarget() && player.PosCheckGround != null)
        {
            monster.targetPlayer = player.PosCheckGround.GameObject;
            monster.stateWumble = WumbleState.TargetPlayer;
            monster.SetRunAnim();
        }
        // Clears whatever target is held, even a rival, as long as an untargetable player stays in
        // the area.
        if (!player.CanTarget())
        {
            monster.targetPlayer = null;
            monster.stateWumble = WumbleState.Run;
            monster.SetWalkAnim();
        }
    }
}
