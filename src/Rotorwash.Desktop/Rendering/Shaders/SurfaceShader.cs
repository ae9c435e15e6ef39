/*
 * Compiles one variant of the surface program and writes its uniforms. The constructor turns the
 * feature flags and shared sizes into preprocessor defines, then looks up where each uniform
 * lives. SurfaceDrawer keeps one instance per feature set and calls Use before any setter, because
 * the setters write to whichever program is bound. It compares Pass with its own count to tell
 * when view and light must be sent again.
 */
using System.Text.Json;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Rotorwash.Desktop;

/// <summary>The uniforms of Surface.vert and Surface.frag, where their names are in camel case.</summary>
internal enum Uniform
{
    /// <summary>
    /// The names, put in camel case, are looked up in the program, and the values index the
    /// location table, so they must run from zero without gaps.
    /// </summary>
    WorldToClip, WorldToShadow, LocalToWorld, NormalToWorld, Bones,
    Eye, FogPlane, FogColor, ToSun, SunLight, SkyLight, BounceLight, ReflectedSky, ShadowMap, ShadowTexel,
    Tint, Emission, Gloss, Opaque, Additive, Swell, Fill, DissolveSphere, DissolveColor,
}

/// <summary>The surface shader with one set of features. Setting a uniform that those leave out does nothing.</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    public const int MaxBones = 48;

    private readonly Raylib_cs.Shader _program;
    private readonly int[] _locations;

    public SurfaceShader(ShaderFeatures features)
    {
        // IsPow2 drops zero and combined values, so each set bit yields one define: DepthOnly
        // becomes DEPTH_ONLY.
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => BitOperations.IsPow2((int)feature) && features.HasFlag(feature))
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()))
            .Concat([$"MAX_BONES {MaxBones}", $"SHADOW_MAP_SIZE {ShadowMap.Size}.0", $"SHADOW_TAPS {ShadowMap.Taps}"]);
        string header = $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        _program = Raylib.LoadShaderFromMemory(header + EmbeddedText.Read("Surface.vert"), header + EmbeddedText.Read("Surface.frag"));
        // Raylib answers a failed compile with its default shader, whose id is not zero, so either
        // id means failure.
        if (_program.Id == 0 || _program.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The surface shader ({features}) does not compile; the log has the driver's reasons.");
        }

        _locations = Array.ConvertAll(
            Enum.GetNames<Uniform>(),
            name => Raylib.GetShaderLocation(_program, JsonNamingPolicy.CamelCase.ConvertName(name)));
        // Uniforms go to the bound program, hence Use first; the sampler then keeps its texture
        // unit.
        Use();
        int unit = ShadowMap.TextureUnit;
        Set(Uniform.ShadowMap, &unit, UniformType.Int);
    }

    /// <summary>The number of the pass whose view and light it holds.</summary>
    public int Pass { get; set; }

    public void Use() => Rlgl.EnableShader(_program.Id);

    public void Set(Uniform uniform, float value) => Set(uniform, &value, UniformType.Float);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, &value, UniformType.Vec4);

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector4());

    public void Set(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* data = matrices)
        {
            // A location of -1 needs no test here, as OpenGL ignores it.
            Gl.UniformMatrices(_locations[(int)uniform], matrices.Length, 0, data);
        }
    }

    public void Dispose() => Raylib.UnloadShader(_program);

    private void Set(Uniform uniform, void* value, UniformType type)
    {
        if (_locations[(int)uniform] is var location and >= 0)
        {
            Rlgl.SetUniform(location, value, (int)type, 1);
        }
    }
}
