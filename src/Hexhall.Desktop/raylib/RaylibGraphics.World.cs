using Raylib_cs;

namespace Hexhall.Desktop;

/// <summary>
/// How the world pass is drawn. Shapes carry their colour in their vertices, so they go through a shader
/// that only passes that colour on, rather than raylib's, which also reads a white texture for every
/// pixel; and opaque shapes are drawn with blending off, which for an alpha of 255 gives the same pixel
/// without reading the one below. A software renderer spends most of its time on exactly those two per
/// pixel. Textured pieces (billboards, glows) and translucent ones switch back; each switch sends the
/// batch first, so the settings apply to what was queued under them. Large flat fills on the screen use
/// the colour-only shader too; the state is followed across the frame and put back at its end.
/// Everything drawn with that shader has one colour a triangle (a lit face, a shadow, a fill), so the colour
/// is passed flat: the renderer neither works out how it changes across a triangle nor carries it to each pixel.
/// </summary>
internal sealed partial class RaylibGraphics
{
    private const string ShapeVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        flat out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string ShapeFragment = """
        #version 330
        flat in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private Shader _shapeShader;
    private bool _shapeShaderTried, _shapeShaderReady;
    // What the world pass draws with now: the shape shader or raylib's, and blending on or off.
    private bool _shapeShaderOn, _blendOff;

    /// <summary>Shapes: the colour-only shader, blending only for translucent ones.</summary>
    private void ForShapes(bool translucent)
    {
        if (!_inWorld) return;
        var shader = ShapeShader();
        Use(shader, blendOff: !translucent);
    }

    /// <summary>
    /// A large flat fill on the screen (the dimming behind a screen covers all of it): the colour-only
    /// shader, blended. Small ones stay with raylib's shader, so that the batch is not sent at every
    /// switch between a rectangle and an image.
    /// </summary>
    private void ForLargeFill()
    {
        if (_inWorld || _greyOn) return;
        Use(ShapeShader(), blendOff: false);
    }

    /// <summary>Textured pieces and the 2D pass after the world: raylib's shader with blending.</summary>
    private void ForTextures() => Use(false, blendOff: false);

    private void Use(bool shapeShader, bool blendOff)
    {
        if (shapeShader == _shapeShaderOn && blendOff == _blendOff) return;
        FlushStream();
        Rlgl.DrawRenderBatchActive();
        RaylibDrawStats.Switches++;
        if (shapeShader != _shapeShaderOn)
        {
            if (shapeShader) Raylib.BeginShaderMode(_shapeShader);
            else Raylib.EndShaderMode();
            _shapeShaderOn = shapeShader;
        }
        if (blendOff != _blendOff)
        {
            if (blendOff) Rlgl.DisableColorBlend();
            else Rlgl.EnableColorBlend();
            _blendOff = blendOff;
        }
    }

    // Made on first use; where it cannot be made, shapes keep raylib's shader (the same picture, slower).
    private bool ShapeShader()
    {
        if (_shapeShaderTried) return _shapeShaderReady;
        _shapeShaderTried = true;
        var s = Raylib.LoadShaderFromMemory(ShapeVertex, ShapeFragment);
        if (s.Id == 0 || s.Id == Rlgl.GetShaderIdDefault() || !Raylib.IsShaderValid(s)) return false;
        _shapeShader = s;
        _shapeShaderReady = true;
        return true;
    }

    private void UnloadWorldShader()
    {
        UnloadStream();
        if (_shapeShaderReady) Raylib.UnloadShader(_shapeShader);
        _shapeShaderReady = false;
    }
}
