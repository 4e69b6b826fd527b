/*
 * Switches screen drawing to a grey shader and back, and frees fonts that LoadFont made. The grey
 * shader is built on the first request and kept; the flag for it being on also stops large fills
 * from swapping in the colour-only shader.
 */
using Raylib_cs;
using EFont = Hexhall.Engine.Font;
using RlFont = Raylib_cs.Font;

namespace Hexhall.Desktop;

/// <summary>What the UI toolkit adds to drawing: a grey mode for locked items and freeing rebuilt font atlases.</summary>
internal sealed partial class RaylibGraphics
{
    /// <summary>
    /// Weighted sum of the tinted colour, alpha kept: pure red (1, 0, 0) becomes 0.299 in all three
    /// channels.
    /// </summary>
    private const string GreyFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(g, g, g, c.a);
        }
        """;

    private Shader? _grey;
    private bool _greyFailed;
    private bool _greyOn;

    public void SetGreyscale(bool enabled)
    {
        if (enabled == _greyOn) return;
        SendHeld();
        if (enabled)
        {
            if (_grey is null && !_greyFailed)
            {
                var s = Raylib.LoadShaderFromMemory(null, GreyFragment);
                // Without a working shader the image keeps its colours rather than vanishing.
                if (s.Id == 0 || !Raylib.IsShaderValid(s)) _greyFailed = true;
                else _grey = s;
            }
            // The flag stays off here, so the matching disable call returns early and ends no
            // shader mode.
            if (_grey is not { } shader) return;
            // Leaves the colour-only shader first, so a later ForTextures finds nothing to switch
            // and the grey shader stays on.
            ForTextures();
            Raylib.BeginShaderMode(shader);
            _greyOn = true;
        }
        else
        {
            Raylib.EndShaderMode();
            _greyOn = false;
        }
    }

    public void ReleaseFont(EFont font)
    {
        if (font.Handle is not RlFont f || ReferenceEquals(font, DefaultFont)) return;
        // Matched by texture id; a font already released is no longer listed, so it is not
        // unloaded twice.
        var i = _fonts.FindIndex(x => x.Texture.Id == f.Texture.Id);
        if (i < 0) return;
        _fonts.RemoveAt(i);
        Raylib.UnloadFont(f);
    }
}
