/*
 * Passes the player's speed, flags and one-shot events to the animator through Float, Bool and
 * Trigger, which do nothing while playerAnim is unset. It holds no rules of its own: whether a
 * jump or a box change is allowed is decided by the caller, such as PlayerControl.
 */
namespace MonsterChase.Game;

/// <summary>The player's animator facade: each operation sets one parameter and nothing else.</summary>
public sealed class PlayerAnimation : Behaviour
{
    public Animator? playerAnim;

    [NonSerialized]
    private PlayerControl? playerControl;

    /// <summary>The controller on the same object, once started.</summary>
    public PlayerControl? Player => playerControl;

    protected override void Start() => playerControl = GetComponent<PlayerControl>();

    public void SetAnimation(float speed) => Float("Speed", speed);

    public void SetRun() => Trigger("Run");

    /// <summary>
    /// A bool, so it stays set, whereas a trigger is used up by the transition it starts.
    /// </summary>
    public void SetAnimWin() => Bool("Win", true);

    public void SetJump() => Trigger("Jump");

    /// <summary>
    /// PlayerControl passes whether items are carried, not whether the player is in the box.
    /// </summary>
    public void SetAnimRunBox(bool value) => Bool("RunBox", value);

    public void SetDeath() => Trigger("Death");

    public void SetAnimVictory() => Trigger("Victory");

    public void SetJumpParkour(bool value) => Bool("Jump", value);

    public void SetExit() => Trigger("Exit");

    private void Float(string name, float value)
    {
        if (playerAnim != null)
            playerAnim.SetFloat(name, value);
    }

    private void Bool(string name, bool value)
    {
        if (playerAnim != null)
            playerAnim.SetBool(name, value);
    }

    private void Trigger(string name)
    {
        if (playerAnim != null)
            playerAnim.SetTrigger(name);
    }
}
