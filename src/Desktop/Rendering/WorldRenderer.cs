/*
 * Renders the world once for each camera the render world lists. For every camera, Gather fills
 * the opaque and blended lists, DrawCamera copies their geometry into the vertex stream in that
 * order, and Submit uploads the stream and draws its runs. The lists and the stream are scratch
 * state refilled for each camera, and the order of appending is the order of drawing. Prime sends
 * its own triangles through the same Submit before the first frame. The texture cache belongs to
 * the caller, while the shader and the stream are disposed here.
 */
using MonsterChase.Engine;
using Raylib_cs;
using EngineCamera = MonsterChase.Engine.Camera;
using EngineColor = MonsterChase.Engine.Color;
using Projection = MonsterChase.Engine.CameraProjection;

namespace MonsterChase.Desktop;

/// <summary>
/// Draws the world through every enabled camera in depth order: opaque surfaces grouped by texture, then blended
/// ones (transparent materials, particles, lines) from far to near, all from one vertex stream per camera.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private readonly WorldShader shader = new();
    private readonly VertexStream stream;
    private readonly TransientGeometry transient = new();
    /// <summary>
    /// Segment is an index into Baked.Segments; the texture id is resolved early because the list
    /// is sorted by it.
    /// </summary>
    private readonly List<(uint Texture, BakedRenderer Baked, int Segment)> opaque = [];
    private readonly List<Blended> blended = [];
    private readonly List<EngineCamera> cameras = [];
    private readonly TextureCache textures;

    public WorldRenderer(TextureCache textures)
    {
        this.textures = textures;
        stream = new VertexStream(shader);
    }

    /// <summary>Vertices drawn in the last frame, for diagnostics.</summary>
    public int VerticesDrawn { get; private set; }

    public void Draw()
    {
        var world = RenderWorld.Current;
        world.CamerasInDrawOrder(cameras);
        // When no first camera fills the background itself, black is laid down so the previous
        // frame does not show through.
        if (cameras.Count == 0 || cameras[0].ClearFlags is CameraClearFlags.Depth or CameraClearFlags.Nothing)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        VerticesDrawn = 0;
        foreach (var camera in cameras)
        {
            // A skybox camera gets a plain fill of its ClearColor, just as a solid colour one
            // does.
            if (camera.ClearFlags is CameraClearFlags.Skybox or CameraClearFlags.SolidColor)
                Raylib.ClearBackground(ToRaylib(camera.ClearColor));
            DrawCamera(world, camera);
        }
        // Called once a frame rather than once a camera, since Sweep counts its calls to space out
        // its work; by now no run still waits to be drawn with a texture it might free.
        textures.Sweep();
    }

    public void Dispose()
    {
        stream.Dispose();
        shader.Dispose();
    }

    public static Raylib_cs.Color ToRaylib(EngineColor c)
    {
        // Going through Pack gives the same rounding and clamping as vertex colours. Red sits in
        // the lowest byte: opaque red packs to 0xFF0000FF.
        var packed = WorldVertex.Pack(c);
        return new Raylib_cs.Color((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    /// <summary>
    /// Draws a triangle that covers no pixel in both of the world's draw states before the first frame, so the GL
    /// driver builds what it builds on a first draw (its shader variants, the vertex buffer) ahead of it.
    /// </summary>
    public void Prime()
    {
        stream.Clear();
        // This Clear zeroes the returned span, not the stream, so the three vertices coincide and
        // the triangle has no area. The differing blend flags keep the two triangles in separate
        // runs.
        stream.Append(3, TextureCache.White, false).Clear();
        stream.Append(3, TextureCache.White, true).Clear();
        Submit(RenderWorld.Current, new Projection(Vector3.Zero, Quaternion.Identity, 60f, 0.3f, 100f, false, 5f, 1f, 1f));
    }

    private void DrawCamera(RenderWorld world, EngineCamera camera)
    {
        var projection = camera.Projection;
        var frustum = Frustum.Of(camera);
        Gather(world, camera.CullingMask, frustum, projection.Position);

        stream.Clear();
        // The list is sorted by texture, so neighbours with the same id merge into one run in
        // Append.
        foreach (var (texture, baked, segment) in opaque)
            Copy(baked, segment, texture, false);
        foreach (var item in blended)
        {
            // Exactly one of Line, Burst and Baked is set on each item.
            if (item.Line != null)
                transient.WriteLine(stream, item.Line, projection.Position);
            else if (item.Burst != null)
                transient.WriteBurst(stream, item.Burst);
            else
                Copy(item.Baked!, item.Segment, textures.Id(item.Baked!.Segments[item.Segment].Material.Texture), true);
        }
        if (stream.Count == 0)
            return;
        Submit(world, projection);
    }

    private void Submit(RenderWorld world, Projection projection)
    {
        // Must precede Bind, because growing the buffer replaces the vertex array.
        stream.Upload();
        VerticesDrawn += stream.Count;

        // Flushes what raylib has batched so far, so that it is drawn before the world and under
        // its own state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableShader(shader.Shader.Id);
        SetUniforms(world, projection);
        stream.Bind();
        Rlgl.ActiveTextureSlot(0);
        foreach (var run in stream.Runs)
        {
            Rlgl.EnableTexture(run.Texture);
            // Blended surfaces are tested against depth but do not write it, so they cannot hide
            // others drawn after them. The mask is restored at once, as later opaque runs and
            // depth clears depend on it.
            if (run.Blended)
                Rlgl.DisableDepthMask();
            Rlgl.DrawVertexArray(run.First, run.Count);
            if (run.Blended)
                Rlgl.EnableDepthMask();
        }
        // Raylib's 2D drawing follows with its own shader and without depth testing, so the state
        // is put back.
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
    }

    private void Gather(RenderWorld world, int mask, Frustum frustum, Vector3 eye)
    {
        opaque.Clear();
        blended.Clear();
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if ((mask & (1 << renderer.GameObject.Layer)) == 0)
                continue;
            var baked = BakedRenderer.For(renderer);
            // The filter is kept between frames and looked up again only when it is missing or
            // sits on another object.
            if (baked.Filter == null || !ReferenceEquals(baked.Filter.Owner, renderer.GameObject))
                baked.Filter = renderer.GetComponent<MeshFilter>();
            var mesh = baked.Filter == null ? null : baked.Filter.SharedMesh;
            if (mesh == null)
                continue;
            // Comes before the frustum test and the segment loop, which read the baked bounds and
            // segments.
            baked.Refresh(renderer, mesh);
            if (!frustum.Intersects(baked.Bounds))
                continue;
            for (var s = 0; s < baked.Segments.Count; s++)
            {
                var material = baked.Segments[s].Material;
                // The squared distance to the bounds' centre is enough for ordering and saves a
                // root.
                if (material.Transparent)
                    blended.Add(new Blended(material.RenderQueue, (baked.Bounds.Center - eye).SqrMagnitude, baked, s, null, null));
                else
                    opaque.Add((textures.Id(material.Texture), baked, s));
            }
        }
        for (var i = 0; i < world.Lines.Count; i++)
        {
            var line = world.Lines[i];
            // A line is ordered by its first point alone, and skips the frustum test. Fewer than
            // two points make no segment.
            if ((mask & (1 << line.GameObject.Layer)) != 0 && line.PositionCount >= 2)
                blended.Add(new Blended(MonsterChase.Engine.Material.TransparentQueue, (line.WorldPosition(0) - eye).SqrMagnitude, null, 0, line, null));
        }
        for (var i = 0; i < world.Bursts.Count; i++)
        {
            var burst = world.Bursts[i];
            // A burst is ordered as a whole by its transform's position; its particles are not
            // sorted among themselves.
            if ((mask & (1 << burst.GameObject.Layer)) != 0 && burst.IsPlaying)
                blended.Add(new Blended(MonsterChase.Engine.Material.TransparentQueue, (burst.Transform.Position - eye).SqrMagnitude, null, 0, null, burst));
        }
        opaque.Sort(static (a, b) => a.Texture.CompareTo(b.Texture));
        // Lower queues go first, then the farther item: squared distances 25 and 9 in one queue
        // draw 25 first. The sort is not stable, so ties may come out in either order.
        blended.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : b.Distance.CompareTo(a.Distance));
    }

    private void Copy(BakedRenderer baked, int segmentIndex, uint texture, bool isBlended)
    {
        var segment = baked.Segments[segmentIndex];
        // Returning here keeps an empty run out of the stream.
        if (segment.Count == 0)
            return;
        baked.Vertices.AsSpan(segment.First, segment.Count).CopyTo(stream.Append(segment.Count, texture, isBlended));
    }

    private void SetUniforms(RenderWorld world, Projection projection)
    {
        var vp = projection.ViewProjection;
        // The sixteen floats go out in memory order as four vec4, each of which the shader takes
        // as a column.
        SetVector(shader.ViewProjection, (float*)&vp, ShaderUniformDataType.Vec4, 4);

        var light = world.MainLight();
        // Without a light the colour is black, so only ambient remains and the direction just has
        // to be a valid unit vector.
        var direction = light == null ? Vector3.Down : light.Direction.Normalized;
        var lightColor = light == null ? EngineColor.Black : light.Color * light.Intensity;
        var settings = world.Settings.ForActiveScene();
        SetVec3(shader.LightDirection, direction.X, direction.Y, direction.Z);
        SetVec3(shader.LightColor, lightColor.R, lightColor.G, lightColor.B);
        SetVec3(shader.AmbientColor, settings.AmbientLight.R, settings.AmbientLight.G, settings.AmbientLight.B);
        var eye = projection.Position;
        SetVec3(shader.CameraPosition, eye.X, eye.Y, eye.Z);
        // The shader splits these at 0.5 and 1.5: 0 is no fog, 1 linear, and any other mode counts
        // as exponential.
        var mode = !settings.Fog ? 0f : settings.FogMode == FogMode.Linear ? 1f : 2f;
        var fog = stackalloc float[] { mode, settings.FogDensity, settings.FogStartDistance, settings.FogEndDistance };
        SetVector(shader.Fog, fog, ShaderUniformDataType.Vec4, 1);
        SetVec3(shader.FogColor, settings.FogColor.R, settings.FogColor.G, settings.FogColor.B);
        // The sampler reads unit 0, the slot Submit makes active before binding each run's
        // texture.
        var slot = 0;
        Rlgl.SetUniform(shader.Texture, &slot, (int)ShaderUniformDataType.Int, 1);
    }

    private static void SetVec3(int location, float x, float y, float z)
    {
        var v = stackalloc float[] { x, y, z };
        SetVector(location, v, ShaderUniformDataType.Vec3, 1);
    }

    private static void SetVector(int location, float* values, ShaderUniformDataType type, int count)
    {
        // A location of -1 means the linked shader has no such uniform, and the value is skipped.
        if (location >= 0)
            Rlgl.SetUniform(location, values, (int)type, count);
    }

    private readonly record struct Blended(int Queue, float Distance, BakedRenderer? Baked, int Segment, LineRenderer? Line, ParticleBurst? Burst);
}
