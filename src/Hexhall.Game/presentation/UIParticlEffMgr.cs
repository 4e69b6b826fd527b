using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Presentation;

/// <summary>The family of a screen effect: whose element flashes.</summary>
public enum Eff_pos
{
    Ef_Comment = 0,
    Ef_CanTing = 1,
    Ef_Teacher = 2,
    Ef_magician = 3,
    Ef_ClassRoom = 4,
    Ef_fruit = 5,
}

public enum Eff_type
{
    Ef_Up = 0,
    Ef_unlock = 1,
}

/// <summary>
/// The particle effects that play over screen elements: an item upgraded or unlocked, a teacher, a magician,
/// a magic fruit, the school-star counter. The effect objects live under the manager in the screen root (drawn
/// above the screens); a screen moves one onto its element and starts it, or borrows one under its own element
/// and hands it back with <see cref="SetEffOriginalPos"/>. A missing object or effect plays nothing.
/// </summary>
public partial class UIParticlEffMgr : Singleton<UIParticlEffMgr>
{
    public Transform? CourseIconEff;
    public Transform? SliderEff;
    public Transform? SliderEff2;
    public Transform? GoodsUnlockEff;
    public Transform? UIUnlockEff;
    public Transform? CantinUnlockEff;
    public Transform? CantinUpEff;
    public Transform? UIUpgradeEff;
    public Transform? TeacherAndStudetUp;
    public Transform? TeacherUnlock;
    public Transform? FruitUp;
    public Transform? FruitUnlock;
    public Transform? TeacherUp;
    public Transform? SchoolStor;

    public ParticleEffect? UpgradeSys;
    public ParticleEffect? UnlockeSys;
    public ParticleEffect? TeacherAndStudetUp_eff;
    public ParticleEffect? TeacherUnlock_eff;
    public ParticleEffect? FruitUp_eff;
    public ParticleEffect? FruitUnlock_eff;
    public ParticleEffect? CantinUp_eff;
    public ParticleEffect? CantinUnlock_eff;
    public ParticleEffect? TeacherUp_eff;
    public ParticleEffect? SchoolStor_eff;

    protected override void Awake()
    {
        UpgradeSys ??= FirstChildEffect(UIUpgradeEff);
        UnlockeSys ??= FirstChildEffect(GoodsUnlockEff);
        TeacherAndStudetUp_eff ??= FirstChildEffect(TeacherAndStudetUp);
        TeacherUnlock_eff ??= FirstChildEffect(TeacherUnlock);
        FruitUp_eff ??= FirstChildEffect(FruitUp);
        FruitUnlock_eff ??= FirstChildEffect(FruitUnlock);
        CantinUp_eff ??= FirstChildEffect(CantinUpEff);
        CantinUnlock_eff ??= FirstChildEffect(CantinUnlockEff);
        TeacherUp_eff ??= FirstChildEffect(TeacherUp);
        SchoolStor_eff ??= FirstChildEffect(SchoolStor);
    }

    /// <summary>The particle effect on the first child of an effect object (what a borrowing screen starts).</summary>
    public static ParticleEffect? FirstChildEffect(Transform? effectObject) =>
        effectObject is { ChildCount: > 0 } ? effectObject.GetChild(0).GameObject.GetComponent<ParticleEffect>() : null;

    /// <summary>The effect object and its particle effect for a family and kind; none for the classroom and others.</summary>
    public (Transform? Object, ParticleEffect? Effect) Choose(Eff_pos pos, Eff_type type) => (pos, type) switch
    {
        (Eff_pos.Ef_Comment or Eff_pos.Ef_CanTing, Eff_type.Ef_Up) => (UIUpgradeEff, UpgradeSys),
        (Eff_pos.Ef_Comment or Eff_pos.Ef_CanTing, _) => (GoodsUnlockEff, UnlockeSys),
        (Eff_pos.Ef_Teacher, Eff_type.Ef_Up) => (TeacherUp, TeacherUp_eff),
        (Eff_pos.Ef_magician, Eff_type.Ef_Up) => (TeacherAndStudetUp, TeacherAndStudetUp_eff),
        (Eff_pos.Ef_Teacher or Eff_pos.Ef_magician, _) => (TeacherUnlock, TeacherUnlock_eff),
        (Eff_pos.Ef_fruit, Eff_type.Ef_Up) => (FruitUp, FruitUp_eff),
        (Eff_pos.Ef_fruit, _) => (FruitUnlock, FruitUnlock_eff),
        _ => (null, null),
    };

    /// <summary>Moves the chosen effect object onto <paramref name="img"/> and starts its particle effect.</summary>
    public void PlayUpAndUnlockEff(Eff_pos pos, Eff_type type, Transform? img)
    {
        var (obj, effect) = Choose(pos, type);
        Play(obj, effect, img);
    }

    public void PlayUpEff(Transform? img) => PlayUpAndUnlockEff(Eff_pos.Ef_Comment, Eff_type.Ef_Up, img);

    public void PlayUnlockEff(Transform? img) => PlayUpAndUnlockEff(Eff_pos.Ef_Comment, Eff_type.Ef_unlock, img);

    /// <summary>The sparkle on the top bar's school-star icon.</summary>
    public void PlaySchoolStorEff(Transform? img)
    {
        if (SchoolStor_eff is null) return;
        Play(SchoolStor, SchoolStor_eff, img);
    }

    private static void Play(Transform? obj, ParticleEffect? effect, Transform? img)
    {
        if (obj is null || effect is null || img is null) return;
        obj.Position = img.Position;
        if (!obj.GameObject.ActiveSelf) obj.GameObject.SetActive(true);
        effect.Play(true);
    }

    /// <summary>
    /// A screen borrows one of the shared effect objects: it is placed under <paramref name="element"/> at
    /// <paramref name="local"/>, the particle effect of its first child starts, and it is handed back at once,
    /// staying where it was put.
    /// </summary>
    public void PlayBorrowed(Transform? effectObject, Transform? element, Vector3 local)
    {
        if (effectObject is null || element is null) return;
        effectObject.SetParent(element, false);
        effectObject.LocalPosition = local;
        FirstChildEffect(effectObject)?.Play(true);
        SetEffOriginalPos(effectObject);
    }

    /// <summary>A borrowed effect object goes back under the manager, keeping where it is on screen.</summary>
    public void SetEffOriginalPos(Transform? effectObject) => effectObject?.SetParent(Transform, true);

    public ParticleEffect? GetTeacherUpEff() => TeacherUp_eff;
}
