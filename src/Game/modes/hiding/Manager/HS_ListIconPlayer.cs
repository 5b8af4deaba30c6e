namespace MonsterChase.Game.Hiding;

/// <summary>The HUD row of hider icons: cages are marked from the first icon on and removed from the last one back.</summary>
public sealed class HS_ListIconPlayer : Behaviour
{
    public Transform? parent;
    public HS_IconPlayer? iconPrefab;
    public List<HS_IconPlayer> list = [];

    public void Init(int n)
    {
        if (iconPrefab == null || parent == null)
            return;
        for (var i = 0; i < n; i++)
        {
            var icon = Instantiate(iconPrefab.GameObject, parent.Position, Quaternion.Identity, parent).GetComponent<HS_IconPlayer>()!;
            icon.GameObject.SetActive(true);
            list.Add(icon);
            icon.UnLock();
        }
    }

    public void Lock()
    {
        foreach (var icon in list)
        {
            if (!icon.IsLocked)
            {
                icon.Lock();
                return;
            }
        }
    }

    public void UnLock()
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].IsLocked)
            {
                list[i].UnLock();
                return;
            }
        }
    }
}
