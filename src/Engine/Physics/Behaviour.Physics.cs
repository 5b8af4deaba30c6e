/*
 * Gives behaviours overridable handlers for 3D and 2D contacts and for controller hits, with
 * internal Call methods in front of them. A Call method for contacts picks the handler from the
 * phase, and each one runs its handler inside a try block, so a script's exception is logged and
 * goes no further. The handlers are empty here, so a subclass overrides just those it needs.
 * PhysicsHooks lets a caller ask about a handler before doing the work, as CharacterController
 * does before it gathers hits.
 */
namespace MonsterChase.Engine;

/// <summary>Contact messages. They run inside the fixed step and reach disabled behaviours too.</summary>
public abstract partial class Behaviour
{
    private PhysicsHooks? physicsHooks;

    /// <summary>
    /// Looked up on first use, then kept for this instance; GetType gives the concrete subclass, so
    /// the result describes the script's own class.
    /// </summary>
    internal PhysicsHooks PhysicsHooks => physicsHooks ??= PhysicsHooks.For(GetType());

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    /// <summary>A character controller on this object hit a collider while moving.</summary>
    protected virtual void OnControllerColliderHit(ControllerColliderHit hit)
    {
    }

    protected virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    protected virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    protected virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    protected virtual void OnCollisionEnter2D(Collision2D collision)
    {
    }

    protected virtual void OnCollisionStay2D(Collision2D collision)
    {
    }

    protected virtual void OnCollisionExit2D(Collision2D collision)
    {
    }

    internal void CallTrigger(ContactPhase phase, Collider other)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnTriggerEnter(other); break;
                case ContactPhase.Stay: OnTriggerStay(other); break;
                // Any phase but Enter and Stay lands here, so a new ContactPhase value would be
                // delivered as an exit until it had its own case.
                default: OnTriggerExit(other); break;
            }
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallCollision(ContactPhase phase, Collision collision)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnCollisionEnter(collision); break;
                case ContactPhase.Stay: OnCollisionStay(collision); break;
                default: OnCollisionExit(collision); break;
            }
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>
    /// The 2D handlers are separate virtuals, so a script that overrides only OnTriggerEnter hears
    /// nothing from here.
    /// </summary>
    internal void CallTrigger2D(ContactPhase phase, Collider2D other)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnTriggerEnter2D(other); break;
                case ContactPhase.Stay: OnTriggerStay2D(other); break;
                default: OnTriggerExit2D(other); break;
            }
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallCollision2D(ContactPhase phase, Collision2D collision)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnCollisionEnter2D(collision); break;
                case ContactPhase.Stay: OnCollisionStay2D(collision); break;
                default: OnCollisionExit2D(collision); break;
            }
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>
    /// CharacterController.Move gets here through SendHit before it returns, so a handler may move
    /// the controller again while hits of the first move still wait. An exception leaving here
    /// would end SendHit's loop and deny the hit to the object's remaining components.
    /// </summary>
    internal void CallControllerColliderHit(ControllerColliderHit hit)
    {
        try
        {
            OnControllerColliderHit(hit);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
