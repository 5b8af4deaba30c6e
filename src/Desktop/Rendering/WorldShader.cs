/*
 * Compiles the GLSL program of the 3D view and keeps the locations of its inputs and uniforms.
 * VertexStream uses the input locations to describe its buffer, and WorldRenderer uses the uniform
 * ones to set the values for each camera. A missing input throws in the constructor, while a
 * missing uniform is only kept as a negative location. Construction and Dispose both need a live
 * GL context.
 */
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// The one shader for the 3D view: a directional light plus ambient per vertex (cheap on software GL), optional
/// emission and unlit surfaces, texture, and linear or exponential fog per pixel.
/// </summary>
internal sealed class WorldShader : IDisposable
{
    /// <summary>
    /// Positions arrive in world space, so there is no model matrix. lightDirection is the way the
    /// light travels, hence the minus: light going straight down on an upward normal gives the full
    /// 1. Emission alpha blends from lit (0) to unlit (1), where the vertex colour passes unshaded,
    /// and emission RGB is added after shading.
    /// </summary>
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        in vec4 vertexEmission;
        uniform vec4 viewProjection[4];
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec2 fragUv;
        out vec4 fragColor;
        out vec3 fragPosition;
        void main()
        {
            mat4 vp = mat4(viewProjection[0], viewProjection[1], viewProjection[2], viewProjection[3]);
            vec3 n = normalize(vertexNormal);
            vec3 lit = ambientColor + lightColor * max(dot(n, -lightDirection), 0.0);
            vec3 shade = mix(lit, vec3(1.0), vertexEmission.a);
            fragColor = vec4(vertexColor.rgb * shade + vertexEmission.rgb, vertexColor.a);
            fragUv = vertexTexCoord;
            fragPosition = vertexPosition;
            gl_Position = vp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// keep is the share of surface colour left by the fog. Linear fog from 10 to 50 at distance 20
    /// keeps (50 - 20) / 40 = 0.75; exponential fog of density 0.02 at distance 50 keeps about
    /// 0.37. The max avoids dividing by zero when start and end are equal, and alpha is left out of
    /// the fog.
    /// </summary>
    private const string FragmentCode = """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in vec3 fragPosition;
        uniform sampler2D texture0;
        uniform vec3 cameraPosition;
        uniform vec4 fog; // mode (0 none, 1 linear, 2 exponential), density, start, end
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 c = fragColor * texture(texture0, fragUv);
            float d = distance(fragPosition, cameraPosition);
            float keep = 1.0;
            if (fog.x > 1.5) keep = exp(-fog.y * d);
            else if (fog.x > 0.5) keep = (fog.w - d) / max(fog.w - fog.z, 0.0001);
            finalColor = vec4(mix(fogColor, c.rgb, clamp(keep, 0.0, 1.0)), c.a);
        }
        """;

    public WorldShader()
    {
        // Set first, because every lookup below, including those in Attribute, reads this
        // property.
        Shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (!Raylib.IsShaderValid(Shader))
            throw new InvalidOperationException("the world shader did not compile on this GL");
        Position = Attribute("vertexPosition");
        Normal = Attribute("vertexNormal");
        Uv = Attribute("vertexTexCoord");
        Color = Attribute("vertexColor");
        Emission = Attribute("vertexEmission");
        // Uniform lookups are not checked: the GLSL compiler may drop an unused one, which gives
        // -1.
        ViewProjection = Raylib.GetShaderLocation(Shader, "viewProjection");
        LightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        LightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        AmbientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        Texture = Raylib.GetShaderLocation(Shader, "texture0");
        CameraPosition = Raylib.GetShaderLocation(Shader, "cameraPosition");
        Fog = Raylib.GetShaderLocation(Shader, "fog");
        FogColor = Raylib.GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }
    public int Position { get; }
    public int Normal { get; }
    public int Uv { get; }
    public int Color { get; }
    public int Emission { get; }
    public int ViewProjection { get; }
    public int LightDirection { get; }
    public int LightColor { get; }
    public int AmbientColor { get; }
    public int Texture { get; }
    public int CameraPosition { get; }
    public int Fog { get; }
    public int FogColor { get; }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private int Attribute(string name)
    {
        var location = Raylib.GetShaderLocationAttrib(Shader, name);
        // VertexStream casts these locations to uint, where -1 would become a huge index, so a
        // missing input stops construction.
        if (location < 0)
            throw new InvalidOperationException($"the world shader lost its '{name}' input");
        return location;
    }
}
