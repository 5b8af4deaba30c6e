namespace MonsterChase.Game.Hiding;

/// <summary>One hider's icon in the HUD row; its cage mark shows while a hider is caged.</summary>
public sealed class HS_IconPlayer : Behaviour
{
    public GameObject? iconCage;

    public bool IsLocked => iconCage != null && iconCage.ActiveSelf;

    public void Lock()
    {
        if (iconCage != null)
            iconCage.SetActive(true);
    }

    public void UnLock()
    {
        if (iconCage != null)
            iconCage.SetActive(false);
    }
}
