using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The two states in which the world is drawn.</summary>
internal static class GlStates
{
    extension(GL gl)
    {
        /// <summary>Undoes whatever was left on by others.</summary>
        /// <remarks>
        /// The picture's alpha says how much of each pixel the darkening in corners may take, which is applied last: all of what
        /// is solid, and less of it through whatever is blended over it, just as though it had been darkened before.
        /// </remarks>
        public void ResetForSolids()
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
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
