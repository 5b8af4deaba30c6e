/*
 * Builds the 3D scene behind the home canvas: lights, camera, ground and two character models on
 * round stages. Build returns the parts that change later, namely the home model's skin manager,
 * the shop's rig and the two lights. The scene starts in its home state, with the shop's model and
 * light inactive. Each model hangs under its own holder, so switching the holder switches the
 * character together with its stage.
 */
namespace MonsterChase.Game;

/// <summary>
/// The 3D view under the home canvas: sky, light, a round stage for the home model on the left of the list and
/// one for the shop's preview model on the right of its grid, and a camera that frames both.
/// </summary>
internal static class HomeStage
{
    public static readonly Vector3 HomeSpot = new(-1.45f, 0f, 0f);
    public static readonly Vector3 ShopSpot = new(1.9f, 0f, 0f);

    public static (SkinPlayerManager Home, CharacterRig Shop, List<GameObject> Lights) Build()
    {
        var meshes = new ChaseMeshes();
        RenderSettings.AmbientLight = ThemePalette.Ambient;
        RenderSettings.Fog = false;
        // The shop's light is at index 0 and the home light at index 1; the next line relies on
        // this order to start with the shop's light off.
        var lights = new List<GameObject> { Sun("ShopLight", new Vector3(35f, 20f, 0f), 1f), Sun("HomeLight", new Vector3(50f, -30f, 0f), 0.9f) };
        lights[0].SetActive(false);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 1.55f, -5.2f);
        camera.Transform.EulerAngles = new Vector3(8f, 0f, 0f);
        var view = camera.AddComponent<Camera>();
        view.ClearColor = ThemePalette.Sky;
        view.FieldOfView = 55f;
        // The cube is 1 high and centred at -0.5, so its top lies at height 0, where the holders
        // stand.
        ChaseMeshes.Part("Ground", meshes.Cube, Material.Opaque(ThemePalette.Floor), null, new Vector3(0f, -0.5f, 6f), new Vector3(40f, 1f, 30f));
        var stage = Mesh.Cylinder(32);
        var home = Model(meshes, stage, "HomePlayer", HomeSpot, 160f);
        // The skin manager goes on the holder, the parent of the rig's root, and is given the
        // rig's body, head and pet points to dress.
        var skin = home.Root.Transform.Parent!.GameObject.AddComponent<SkinPlayerManager>();
        skin.skin = home.Body;
        skin.posSpawnHead = home.Head;
        skin.posSpawnPets = home.Pet;
        var shop = Model(meshes, stage, "ShopPlayer", ShopSpot, 200f);
        shop.Root.Transform.Parent!.GameObject.SetActive(false);
        return (skin, shop, lights);
    }

    /// <summary>
    /// The yaw is set on the holder, so stage and character turn together. Each call creates its
    /// own clothes material, so changing the texture of one model's material leaves the other model
    /// alone.
    /// </summary>
    private static CharacterRig Model(ChaseMeshes meshes, Mesh stage, string name, Vector3 spot, float yaw)
    {
        var holder = ChaseMeshes.Empty(name, null, spot);
        holder.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        ChaseMeshes.Part("Stage", stage, Material.Opaque(ThemePalette.FloorWood), holder.Transform, new Vector3(0f, -0.06f, 0f), new Vector3(1.6f, 0.08f, 1.6f));
        ChaseMeshes.Part("StageTop", stage, Material.Opaque(ThemePalette.PanelFill), holder.Transform, new Vector3(0f, 0.0f, 0f), new Vector3(1.4f, 0.04f, 1.4f));
        var clothes = new Material { Color = Color.White, Texture = ClothesTextures.Create(0) };
        var rig = CharacterModel.Build(meshes, "Model", clothes, holder.Transform, RunnerClips.CreateController());
        return rig;
    }

    private static GameObject Sun(string name, Vector3 angles, float intensity)
    {
        var sun = new GameObject(name);
        sun.Transform.EulerAngles = angles;
        var light = sun.AddComponent<Light>();
        light.Color = ThemePalette.Sun;
        light.Intensity = intensity;
        return sun;
    }
}
