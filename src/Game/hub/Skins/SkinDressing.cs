namespace MonsterChase.Game;

/// <summary>How a model is dressed: the clothes texture on a body's first two materials, one model per spawn point.</summary>
public static class SkinDressing
{
    public static void PutClothes(MeshRenderer? body, int id)
    {
        if (body == null)
            return;
        var texture = SkinLooks.Clothes(id);
        var materials = body.SharedMaterials;
        for (var i = 0; i < Math.Min(2, materials.Length); i++)
        {
            var material = materials[i];
            if (material != null)
                material.Texture = texture;
        }
    }

    /// <summary>Destroys the model made before and puts a copy of <paramref name="template"/> under <paramref name="parent"/>.</summary>
    public static void Replace(List<GameObject> made, GameObject template, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(made);
        foreach (var old in made)
        {
            if (old != null)
                EngineObject.Destroy(old);
        }
        made.Clear();
        if (parent == null)
            return;
        var copy = EngineObject.Instantiate(template, parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.SetActive(true);
        made.Add(copy);
    }
}
