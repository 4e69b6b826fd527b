using System.Numerics;
using Raylib_cs;

namespace Hexhall.Desktop;

/// <summary>
/// The shapes' triangles go into two arrays of our own (corners and colours, 16 bytes a corner) and reach
/// OpenGL as one upload and one draw per run of like settings. Raylib's batch takes a call per corner and
/// carries texture coordinates and normals the shapes never use; on a software renderer the renderer's
/// own vertex work grows with every attribute it has to fetch. The stream draws with the colour-only
/// shader; where that shader or vertex arrays are missing the shapes go through raylib's batch as before.
/// Whatever raylib has queued is sent before the stream, and the stream is sent before anything raylib
/// draws next, so the order of the pass is kept.
/// </summary>
internal sealed partial class RaylibGraphics
{
    private const int StreamCorners = 3 * 4096;
    private readonly float[] _streamCorners = new float[StreamCorners * 3];
    private readonly uint[] _streamColors = new uint[StreamCorners];
    private int _streamCount;
    private uint _streamVao, _streamCornerBuffer, _streamColorBuffer;
    private int _streamMvp = -1;
    private bool _streamTried, _streamReady;

    /// <summary>Whether shapes go through the stream (made on first use, once the shape shader is).</summary>
    private bool StreamReady()
    {
        if (_streamTried) return _streamReady;
        _streamTried = true;
        if (!ShapeShader()) return false;
        int corner, colour;
        unsafe
        {
            var locs = _shapeShader.Locs;
            if (locs is null) return false;
            corner = locs[(int)ShaderLocationIndex.VertexPosition];
            colour = locs[(int)ShaderLocationIndex.VertexColor];
            _streamMvp = locs[(int)ShaderLocationIndex.MatrixMvp];
        }
        if (corner < 0 || colour < 0 || _streamMvp < 0) return false;
        _streamVao = Rlgl.LoadVertexArray();
        if (_streamVao == 0) return false;
        Rlgl.EnableVertexArray(_streamVao);
        unsafe
        {
            fixed (float* p = _streamCorners) _streamCornerBuffer = Rlgl.LoadVertexBuffer(p, _streamCorners.Length * sizeof(float), true);
            Rlgl.SetVertexAttribute((uint)corner, 3, Rlgl.FLOAT, false, 0, 0);
            Rlgl.EnableVertexAttribute((uint)corner);
            fixed (uint* p = _streamColors) _streamColorBuffer = Rlgl.LoadVertexBuffer(p, _streamColors.Length * sizeof(uint), true);
            Rlgl.SetVertexAttribute((uint)colour, 4, Rlgl.UNSIGNED_BYTE, true, 0, 0);
            Rlgl.EnableVertexAttribute((uint)colour);
        }
        Rlgl.DisableVertexArray();
        _streamReady = _streamCornerBuffer != 0 && _streamColorBuffer != 0;
        return _streamReady;
    }

    // Colours as the bytes R, G, B, A in memory order, which is how the attribute reads them.
    private static uint Pack(byte r, byte g, byte b, byte a) => r | (uint)g << 8 | (uint)b << 16 | (uint)a << 24;

    private void StreamTriangle(in Vector3 a, in Vector3 b, in Vector3 c, uint color)
    {
        if (_streamCount + 3 > StreamCorners) FlushStream();
        var i = _streamCount * 3;
        var p = _streamCorners;
        p[i] = a.X; p[i + 1] = a.Y; p[i + 2] = a.Z;
        p[i + 3] = b.X; p[i + 4] = b.Y; p[i + 5] = b.Z;
        p[i + 6] = c.X; p[i + 7] = c.Y; p[i + 8] = c.Z;
        var k = _streamColors;
        k[_streamCount] = color; k[_streamCount + 1] = color; k[_streamCount + 2] = color;
        _streamCount += 3;
    }

    /// <summary>Draws what the stream holds under the current settings; raylib's queue goes first.</summary>
    private void FlushStream()
    {
        if (_streamCount == 0) return;
        Rlgl.DrawRenderBatchActive();
        // The same product raylib's batch uses for its own draws of this pass.
        var mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.EnableShader(_shapeShader.Id);
        Rlgl.SetUniformMatrix(_streamMvp, mvp);
        Rlgl.EnableVertexArray(_streamVao);
        unsafe
        {
            fixed (float* p = _streamCorners) Rlgl.UpdateVertexBuffer(_streamCornerBuffer, p, _streamCount * 3 * sizeof(float), 0);
            fixed (uint* p = _streamColors) Rlgl.UpdateVertexBuffer(_streamColorBuffer, p, _streamCount * sizeof(uint), 0);
        }
        Rlgl.DrawVertexArray(0, _streamCount);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        _streamCount = 0;
    }

    private void UnloadStream()
    {
        if (!_streamReady) return;
        Rlgl.UnloadVertexBuffer(_streamCornerBuffer);
        Rlgl.UnloadVertexBuffer(_streamColorBuffer);
        Rlgl.UnloadVertexArray(_streamVao);
        _streamReady = false;
    }
}
