namespace MonsterChase.Game.Tests.Classroom;

public sealed class DrawByLineTests : GameTest
{
    [Fact]
    public void The_pointer_draws_a_path_on_the_board_only_while_the_authoring_keys_are_on_and_z_takes_points_back()
    {
        var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var board = new GameObject("Board") { Tag = DrawByLine.BoardTag };
        board.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 0.1f);
        board.Transform.Position = new Vector3(0f, 0f, 5f);
        var tool = new GameObject("DrawByLine").AddComponent<DrawByLine>();
        tool.linePrefab = GameObject.CreateTemplate("Line").AddComponent<LineRenderer>();
        tool.linePrefab.PositionCount = 2;
        tool.posTutPrefab = GameObject.CreateTemplate("Path").AddComponent<PosTutData>();
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Host.Step();

        InputSimulator.Tap(KeyCode.S);
        Host.Step(2);
        Assert.Null(tool.line); // the keys are off while the game is played

        AuthoringKeys.Enabled = true;
        try
        {
            InputSimulator.Tap(KeyCode.S);
            InputSimulator.Tap(KeyCode.D);
            Host.Step();
#if DEBUG
            Assert.NotNull(tool.line);
            Assert.NotNull(tool.posData);
            foreach (var x in new[] { 0f, 40f, 80f, 81f })
            {
                InputSimulator.MoveMouse(centre + new Vector2(x, 0f));
                Host.Step();
            }
            Assert.Equal(4, tool.idPos); // the last move was too short to add a point
            Assert.Equal(5, tool.posData!.allPos.Length);
            Assert.Equal(tool.posData.allPos[2], tool.posData.allPos[0]);
            Assert.Equal(tool.posData.allPos[2], tool.posData.allPos[1]);
            Assert.All(tool.posData.allPos, p => Assert.Equal(4.95f, p.Z, 3));
            InputSimulator.Tap(KeyCode.D); // drawing off, so held Z only takes points back
            Host.Step();
            InputSimulator.Press(KeyCode.Z);
            Host.Step();
            InputSimulator.Release(KeyCode.Z);
            Assert.Equal(3, tool.idPos);
            Assert.Equal(4, tool.line!.PositionCount);
#else
            Assert.Null(tool.line);
#endif
        }
        finally
        {
            AuthoringKeys.Enabled = false;
            InputSimulator.ReleaseAll();
        }
    }
}
