using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The two states in which the world is drawn.</summary>
internal static class GlStates
{
    extension(GL gl)
    {
        /// <summary>Undoes whatever was left on by others.</summary>
        public void ResetForSolids()
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.SetBlending(false);
        }

        /// <summary>What is blended leaves no depth.</summary>
        public void SetBlending(bool blends)
        {
            gl.DepthMask(!blends);
            if (blends)
                gl.Enable(EnableCap.Blend);
            else
                gl.Disable(EnableCap.Blend);
        }
    }
}
