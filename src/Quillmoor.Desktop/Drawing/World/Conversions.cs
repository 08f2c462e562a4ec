namespace Quillmoor.Desktop.Drawing.World;

/// <summary>From the engine's terms to the graphics card's.</summary>
internal static class Conversions
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        /// <summary>The amount of light, taking sRGB as a plain square, as the shaders do.</summary>
        public Vector3 Linear => color.Rgb * color.Rgb;
    }

    extension(Matrix4x4 worldToClip)
    {
        /// <summary>The same view with depth from -1 to 1 in place of 0 to 1.</summary>
        public Matrix4x4 ForOpenGl => worldToClip * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }
}
