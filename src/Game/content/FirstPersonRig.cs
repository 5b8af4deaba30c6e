namespace MonsterChase.Game;

/// <summary>What every first-person player stands on: a body with its character controller, and the main camera at eye height on it.</summary>
internal static class FirstPersonRig
{
    /// <summary>The body, inactive until its player is wired and shown.</summary>
    public static (GameObject Body, CharacterController Controller) Body(string name, int layer, string tag, float radius)
    {
        ChaseLayers.Define();
        var go = new GameObject(name) { Layer = layer, Tag = tag };
        go.SetActive(false);
        var controller = go.AddComponent<CharacterController>();
        controller.Height = 1.8f;
        controller.Radius = radius;
        controller.Center = new Vector3(0f, 0.9f, 0f);
        return (go, controller);
    }

    /// <summary>The view at <paramref name="eyeHeight"/> on the body, turned by <paramref name="yaw"/> on it, clearing to <paramref name="sky"/>.</summary>
    public static Transform View(GameObject body, float eyeHeight, float yaw, float fieldOfView, Color sky)
    {
        var view = new GameObject("View") { Layer = body.Layer, Tag = Camera.MainCameraTag };
        view.Transform.SetParent(body.Transform, false);
        view.Transform.LocalPosition = new Vector3(0f, eyeHeight, 0f);
        view.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.NearClipPlane = 0.05f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = sky;
        return view.Transform;
    }
}
