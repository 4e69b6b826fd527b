using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>
/// One prize on the gacha summary: a teacher's card with its count (and "new" when the chapter had no card of it)
/// or an item with its amount.
/// </summary>
public partial class AwaTM : Behaviour
{
    public bool isTeacher;
    public int id;
    public BigInteger value;

    public Image? icon;
    public Image? _AwaTMBG;
    public GameObject? newBadge;
    public Text? newBadge_Text;
    public GameObject? _TeacherNum;
    public Text? title_Text;
    public Text? pop_txt;

    /// <summary>Fills the card; <paramref name="isNew"/>: a teacher the chapter held no card of before this draw.</summary>
    public void OnShow(bool teacher, int prizeId, BigInteger amount, bool isNew)
    {
        isTeacher = teacher;
        id = prizeId;
        value = amount;
        newBadge.Show(false);
        if (teacher)
        {
            var row = Teachers_DataBase.GetPropertyByIndex(prizeId - 1);
            _TeacherNum.Show(true);
            pop_txt.Set(amount.ToString(CultureInfo.InvariantCulture));
            if (_AwaTMBG is not null) ZuTools.AddAblesRes(_AwaTMBG, string.Format(CultureInfo.InvariantCulture, "card_0{0}", row?.quality ?? 1));
            SetIcon(AssetMgr.Instance.LoadTexture(TeacherBundles.Icons, row?.Icon ?? ""), 0.9f);
            title_Text.Set(LanguageMgr.GetTranstion(row?.Name));
            newBadge.Show(isNew);
        }
        else
        {
            title_Text.Set(GlobeFunction.Instance.NumberExtension(amount));
            _TeacherNum.Show(false);
            if (_AwaTMBG is not null) ZuTools.AddAblesRes(_AwaTMBG, "card_04");
            SetIcon(ZuTools.Icon(prizeId, true), 1f);
        }
        newBadge_Text.Set(LanguageMgr.GetTranstion(120, 43));
    }

    private void SetIcon(Sprite? sprite, float scale)
    {
        if (icon is null) return;
        icon.Sprite = sprite;
        icon.PreserveAspect = true;
        icon.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>The prize of the card: whether a teacher, its id, its count or amount and where its picture is.</summary>
    public (bool IsTeacher, int Id, BigInteger Value, Vector3 Position) GetItem() =>
        (isTeacher, id, value, icon?.Transform.Position ?? Transform.Position);
}
