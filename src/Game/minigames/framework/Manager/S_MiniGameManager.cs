namespace MonsterChase.Game;

/// <summary>Base of every minigame's game manager: the pause hooks its screen calls. Both do nothing here.</summary>
public abstract class S_MiniGameManager : Behaviour
{
    public virtual void Func_UnPause()
    {
    }

    public virtual void Func_Pause()
    {
    }
}
