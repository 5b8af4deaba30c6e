/*
 * Creates a "Sun" object with its light and writes ambient and fog into the static RenderSettings,
 * so a second call replaces the ambient and fog but adds another sun beside the first.
 */
namespace MonsterChase.Game;

/// <summary>A scene's one warm sun, its cool ambient and its linear fog.</summary>
internal static class SceneLight
{
    public static void Apply(Vector3 sunAngles, Color sun, float intensity, Color ambient, Color fog, float fogStart, float fogEnd)
    {
        var go = new GameObject("Sun");
        go.Transform.EulerAngles = sunAngles;
        var light = go.AddComponent<Light>();
        light.Color = sun;
        light.Intensity = intensity;
        RenderSettings.AmbientLight = ambient;
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogColor = fog;
        RenderSettings.FogStartDistance = fogStart;
        RenderSettings.FogEndDistance = fogEnd;
    }
}
