using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// An item of a chase level (also the key of a scene level): tagged "Key", detected through its trigger box, showing
/// one of its alternative models and a texture per item index.
/// </summary>
public sealed class KeyManger : Behaviour
{
    public const string ItemTag = "Key";
    public const float ColliderBackDelay = 0.5f;

    public GameObject? EffectItem;
    public int idPos;
    public List<GameObject> listItems = [];
    public MeshRenderer? meshBlock;
    public List<Texture2D> textureBlocks = [];
    public List<Material> matBlock = [];

    [NonSerialized]
    public bool isPicked;

    /// <summary>Shows model <paramref name="id"/> and hides the others.</summary>
    public void SetModelItemActive(int id)
    {
        for (var i = 0; i < listItems.Count; i++)
        {
            if (listItems[i] != null)
                listItems[i].SetActive(i == id);
        }
    }

    /// <summary>
    /// Puts texture <paramref name="i"/> on the block model and on the other models too, so the items of a level differ
    /// whichever model it shows; an index without a texture keeps the current one.
    /// </summary>
    public void SetMaterial(int i)
    {
        if (i < 0 || i >= textureBlocks.Count)
            return;
        var texture = textureBlocks[i];
        Wear(meshBlock, texture);
        foreach (var model in listItems)
        {
            var renderer = model != null ? model.GetComponent<MeshRenderer>() : null;
            if (renderer != meshBlock)
                Wear(renderer, texture);
        }
    }

    private static void Wear(MeshRenderer? renderer, Texture2D texture)
    {
        var material = renderer != null ? renderer.Material : null;
        if (material != null)
            material.Texture = texture;
    }

    /// <summary>Makes the item collectable again: the glow at once, the collider 0.5 s later.</summary>
    public void ResetKey()
    {
        if (EffectItem != null)
            EffectItem.SetActive(true);
        StartCoroutine(EnableColliderLater());
    }

    public void PickedKey(bool picked) => isPicked = picked;

    public void InitKey() => isPicked = false;

    private IEnumerator EnableColliderLater()
    {
        yield return new WaitForSeconds(ColliderBackDelay);
        var box = GetComponent<BoxCollider>();
        if (box != null)
            box.Enabled = true;
    }
}
