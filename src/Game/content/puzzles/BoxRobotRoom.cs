namespace MonsterChase.Game;

/// <summary>The maps around the robot: a workshop floor and walls, in two colourings; the loader places one per game.</summary>
internal static class BoxRobotRoom
{
    public static GameObject[] Build(ChaseShapes shapes) =>
    [
        Map(shapes, "Workshop", BoxRobotPalette.Floor, BoxRobotPalette.Wall),
        Map(shapes, "Storeroom", ThemePalette.Darker(BoxRobotPalette.Platform, 0.9f), ThemePalette.Darker(BoxRobotPalette.Wall, 0.8f)),
    ];

    private static GameObject Map(ChaseShapes shapes, string name, Color floor, Color wall)
    {
        var map = GameObject.CreateTemplate(name);
        // The floor carries the player's body; without it the body would fall away from the robot.
        shapes.Part("Floor", shapes.Cube, floor, map.Transform, new Vector3(0f, -0.05f, -4f), new Vector3(16f, 0.1f, 16f)).AddComponent<BoxCollider>();
        shapes.Part("Back", shapes.Cube, wall, map.Transform, new Vector3(0f, 3f, -11f), new Vector3(16f, 6f, 0.2f));
        foreach (var x in new[] { -8f, 8f })
            shapes.Part("Side", shapes.Cube, wall, map.Transform, new Vector3(x, 3f, -4f), new Vector3(0.2f, 6f, 16f));
        for (var i = 0; i < 3; i++)
            shapes.Part("Crate", shapes.Cube, BoxRobotPalette.Platform, map.Transform, new Vector3(-5.5f + (i * 0.9f), 0.4f + (i % 2 * 0.1f), -9f + (i * 0.6f)), Vector3.One * 0.8f);
        return map;
    }
}
