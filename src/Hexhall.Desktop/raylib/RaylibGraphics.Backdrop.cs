using Raylib_cs;
using EColor = Hexhall.Engine.Color;

namespace Hexhall.Desktop;

/// <summary>
/// The picture under a screen's dimming, kept in a texture while the dimming stays (see the engine loop): read
/// back from the window once, then drawn over the whole window unblended each frame that shows something new
/// over it. Only a software renderer keeps one: there the world and the screens under the dimming cost most of a
/// frame's CPU, while a graphics card draws them for next to nothing.
/// </summary>
internal sealed partial class RaylibGraphics
{
    private Texture2D _backdrop;
    private bool _hasBackdrop;

    public bool KeepsBackdrops { get; init; }

    public void CaptureBackdrop()
    {
        // Everything queued must be in the window before it is read back.
        SendHeld();
        ForTextures();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Width <= 0 || image.Height <= 0) return;
            if (_hasBackdrop && _backdrop.Width == image.Width && _backdrop.Height == image.Height)
            {
                unsafe { Raylib.UpdateTexture(_backdrop, image.Data); }
                return;
            }
            ReleaseBackdrop();
            _backdrop = Raylib.LoadTextureFromImage(image);
            _hasBackdrop = _backdrop.Id != 0;
            RaylibDrawStats.TexturesMade++;
        }
        finally { Raylib.UnloadImage(image); }
    }

    public void DrawBackdrop()
    {
        if (!_hasBackdrop) return;
        SendHeld();
        // Opaque: written over what is there without reading it.
        Use(false, blendOff: true);
        Raylib.DrawTexturePro(_backdrop, new Rectangle(0, 0, _backdrop.Width, _backdrop.Height),
            new Rectangle(0, 0, _backdrop.Width, _backdrop.Height), System.Numerics.Vector2.Zero, 0f, ToRl(new EColor(255, 255, 255)));
        ForTextures();
    }

    public void ReleaseBackdrop()
    {
        if (!_hasBackdrop) return;
        Raylib.UnloadTexture(_backdrop);
        _hasBackdrop = false;
    }
}
