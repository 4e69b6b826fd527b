/*
 * Switches UI images between grey and normal, and plays, pauses and stops sprite-sheet animations,
 * by writing shader properties on their materials. The animation calls that take a target first
 * make sure it has a material with the right shader, while those that take a Material write to it
 * as given. No per-frame code runs here: playback state lives in the material as a start time and
 * a pause time, both in game time, and the pause and stop flags.
 */
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Greys UI images and drives sprite-sheet animations through the two UI shaders' material switches.</summary>
public static class ShaderHelp
{
    public const string GreyShaderName = "UI/ImageGreyShader";
    public const string AnimationShaderName = SpriteSheet.Shader;

    private static string? grayShader;
    private static string? uiAnimationShader;

    static ShaderHelp() => EngineHost.OnReset(() => grayShader = uiAnimationShader = null);

    // The toolkit knows both shaders by name; a build without them would leave these unset.
    private static string? GrayShader => grayShader ??= GreyShaderName;
    private static string? UiAnimationShader => uiAnimationShader ??= AnimationShaderName;

    public static void SetSpriteNormal(Image? image) => SetGray(image, 1);
    public static void SetSpriteGray(Image? image) => SetGray(image, -1);

    /// <summary>
    /// Both states use a material with the grey shader, with _IsGray at 1 for normal and -1 for
    /// grey. A material that already has the shader is kept, and so are its other settings.
    /// </summary>
    private static void SetGray(Image? image, int value)
    {
        if (image is null) { Log.Error("图片丢失！"); return; }
        if (GrayShader is not { } shader) { Log.Error("找不到置灰材质"); return; }
        if (image.Material?.Shader != shader) image.Material = new Material(shader);
        if (image.Material.GetInt("_IsGray") != value) image.Material.SetInt("_IsGray", value);
    }

    /// <summary>Back to the default UI material.</summary>
    public static void SetNullMaterial(Image? image)
    {
        if (image is not null) image.Material = null;
    }

    /// <summary>
    /// Graphic and SpriteRenderer are reached through a getter and a setter so that one body serves
    /// both. A material with another shader is replaced by a new one, and this also happens when
    /// the call is only a pause, resume or stop.
    /// </summary>
    private static Material? AnimationMaterial(Func<Material?> get, Action<Material> set)
    {
        if (UiAnimationShader is not { } shader) { Log.Error("找不到UI动画材质"); return null; }
        if (get()?.Shader != shader) set(new Material(shader));
        return get();
    }

    private static Material? AnimationMaterial(Graphic target) => AnimationMaterial(() => target.Material, m => target.Material = m);
    private static Material? AnimationMaterial(SpriteRenderer target) => AnimationMaterial(() => target.Material, m => target.Material = m);

    public static void PlayUIAnimation(Graphic target, int rowCount, int colCount, float speed) => SetSheet(AnimationMaterial(target), rowCount, colCount, speed);
    public static void PlayUIAnimation(SpriteRenderer target, int rowCount, int colCount, float speed) => SetSheet(AnimationMaterial(target), rowCount, colCount, speed);
    public static void PauseUIAnimation(SpriteRenderer target) => Pause(AnimationMaterial(target));
    public static void ResumeUIAnimation(SpriteRenderer target) => Resume(AnimationMaterial(target));
    public static void StopUIAnimation(SpriteRenderer target) => AnimationMaterial(target)?.SetFloat("_Stop", 1f);

    private static void SetSheet(Material? m, int rowCount, int colCount, float speed)
    {
        if (m is null) return;
        m.SetFloat("_RowCount", rowCount);
        m.SetFloat("_ColCount", colCount);
        m.SetFloat("_Speed", speed);
        Restart(m);
    }

    // The sheet's clock: it starts from its first frame now, and a pause holds the frame it shows.
    private static void Restart(Material m)
    {
        m.SetFloat("_StartTime", Time.GameTime);
        m.SetFloat("_Pause", 0f);
        m.SetFloat("_Stop", 0f);
    }

    private static void Pause(Material? m)
    {
        if (m is null) return;
        // Only the first pause records the time; a second one would otherwise move _PausedAt
        // later, and the resumed sheet would skip ahead.
        if (m.GetFloat("_Pause") < 1f) m.SetFloat("_PausedAt", Time.GameTime);
        m.SetFloat("_Pause", 1f);
    }

    private static void Resume(Material? m)
    {
        if (m is null) return;
        // Moves the start forward by the length of the pause: started at 10, paused at 14 and
        // resumed at 20 gives a start of 16, so 4 seconds have elapsed, as when it paused. If no
        // pause is in force, the start stays put.
        if (m.GetFloat("_Pause") >= 1f) m.SetFloat("_StartTime", m.GetFloat("_StartTime") + Time.GameTime - m.GetFloat("_PausedAt"));
        m.SetFloat("_Pause", 0f);
    }

    /// <summary>A square sheet on a material of its own: rows and columns both <paramref name="rowCount"/>.</summary>
    public static void PlayUIAnimation(Material material, int rowCount, float speed)
    {
        if (UiAnimationShader is null) { Log.Error("找不到UI动画材质"); return; }
        SetSheet(material, rowCount, rowCount, speed);
    }

    public static void PauseUIAnimation(Graphic target) => Pause(AnimationMaterial(target));
    public static void ResumeUIAnimation(Graphic target) => Resume(AnimationMaterial(target));
    public static void StopUIAnimation(Graphic target) => AnimationMaterial(target)?.SetFloat("_Stop", 1f);

    public static void PauseUIAnimation(Material material)
    {
        if (UiAnimationShader is null) { Log.Error("找不到UI动画材质"); return; }
        Pause(material);
    }

    public static void ResumeUIAnimation(Material material)
    {
        if (UiAnimationShader is null) { Log.Error("找不到UI动画材质"); return; }
        material.SetFloat("_Stop", 0f);
        Resume(material);
    }

    public static void StopUIAnimation(Material material)
    {
        if (UiAnimationShader is null) { Log.Error("找不到UI动画材质"); return; }
        // Pausing first records the time, so ResumeUIAnimation on this material can clear _Stop
        // and carry on from there.
        Pause(material);
        material.SetFloat("_Stop", 1f);
    }
}
