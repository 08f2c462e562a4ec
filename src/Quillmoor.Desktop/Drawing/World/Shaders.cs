using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Builds programs from the files in the Shaders folder, each of which may read the frame's shared values.</summary>
internal static partial class Shaders
{
    public const int ShadowUnit = 1;
    public const int NoiseUnit = 2;
    public const int OcclusionUnit = 3;

    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params (string Name, int Value)[] constants)
    {
        var head = string.Concat(constants.Select(each => $"#define {each.Name} {each.Value}\n")) + Read("Frame.glsl");
        var program = new ShaderProgram(gl, head + Read(vertexFile), head + Read(fragmentFile));
        program.Use();
        program.Set("shadowMap", ShadowUnit);
        program.Set("noiseMap", NoiseUnit);
        program.Set("occlusionMap", OcclusionUnit);
        return program;
    }

    /// <summary>The file, with each line <c>#include "Other.glsl"</c> in it replaced by that file.</summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return Included().Replace(reader.ReadToEnd(), included => Read(included.Groups[1].Value));
    }

    [GeneratedRegex("^#include \"(.+)\"$", RegexOptions.Multiline)]
    private static partial Regex Included();
}
