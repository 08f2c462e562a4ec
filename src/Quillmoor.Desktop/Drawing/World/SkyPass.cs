/*
 * Draws the sky with one shader built in two variants, day and night, and picks the night one as
 * soon as the frame has any night in it. Both are set up with the pass, along with a noise texture
 * computed on the processor. When a rehearsal is due, Draw also issues the variant not in use,
 * clipped to nothing.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Fills what the world leaves empty with sky: sun and clouds, moon and stars.</summary>
internal sealed class SkyPass(GL gl, QualityProfile quality, Rehearsal rehearsal) : IDisposable
{
    private const int NoiseSize = 512;
    private const float ThinnestCloud = 0.48f;
    private const float ThickestCloud = 0.8f;

    private readonly ScreenPass day = new(gl, "Sky.frag", ("CLOUDS", quality.Clouds ? 1 : 0), ("NIGHT", 0));
    private readonly ScreenPass night = new(gl, "Sky.frag", ("CLOUDS", quality.Clouds ? 1 : 0), ("NIGHT", 1));
    private readonly Texture noise = MakeNoise(gl);

    public void Draw(Camera camera, in FrameValues frame)
    {
        var pass = frame.Night > 0 ? night : day;
        var program = pass.Begin();
        program.Set("ahead", camera.Object.Forward);
        program.Set("across", camera.Object.Right * camera.HalfExtent.X);
        program.Set("upward", camera.Object.Up * camera.HalfExtent.Y);
        noise.Bind(Shaders.NoiseUnit);
        pass.Draw();

        // The sky of the other half of the day, over no pixel at all.
        var other = pass == day ? night : day;
        if (rehearsal.IsDue && rehearsal.Takes(this, other == day ? 0 : 1))
        {
            // An empty scissor box discards every pixel, so the other program is put to use
            // without changing the picture. The box stays empty after the test is disabled, so
            // later scissoring must set its own.
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, 0, 0, 0);
            other.Draw();
            gl.Disable(EnableCap.ScissorTest);
            rehearsal.Took();
        }
    }

    public void Dispose()
    {
        day.Dispose();
        night.Dispose();
        noise.Dispose();
    }

    /// <summary>Billowing noise that tiles: random grids, each twice as fine and half as strong as the last.</summary>
    private static Texture MakeNoise(GL gl)
    {
        var chance = new RandomStream(seed: 11);
        var sums = new float[NoiseSize * NoiseSize];
        // Grids of 8, 16, 32, 64 and 128 cells, whose strengths add up to about 0.97.
        for (var (cells, strength) = (8, 0.52f); cells <= NoiseSize / 4; (cells, strength) = (cells * 2, strength * 0.48f))
        {
            var grid = Enumerable.Range(0, cells * cells).Select(_ => chance.Value()).ToArray();
            for (var i = 0; i < sums.Length; i++)
                sums[i] += strength * Sample(grid, cells, new Vector2(i % NoiseSize, i / NoiseSize) * cells / NoiseSize);
        }

        var texture = new Texture(gl, NoiseSize, NoiseSize);
        // A sum of 0.48 becomes 0, 0.64 becomes 127 and 0.8 becomes 255.
        var densities = Array.ConvertAll(sums, sum => (byte)(Maths.InverseLerp(ThinnestCloud, ThickestCloud, sum) * 255));
        texture.Upload(0, 0, NoiseSize, NoiseSize, densities, PixelFormat.Red);
        texture.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
        texture.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        return texture;
    }

    private static float Sample(float[] grid, int cells, Vector2 at)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        // The modulo makes the tile seamless: with 8 cells, pixel 511 lies at 7.98 and blends
        // column 7 with column 0.
        float Row(int row) =>
            Maths.Lerp(grid[row % cells * cells + x], grid[row % cells * cells + (x + 1) % cells], Smooth(at.X - x));
        return Maths.Lerp(Row(y), Row(y + 1), Smooth(at.Y - y));
    }

    /// <summary>
    /// The slope is zero at both ends, so no creases show along the grid lines.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
