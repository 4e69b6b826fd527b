namespace Hexhall.PlayerData;

public partial class Gacha
{
    /// <summary>Records a teacher already placed before the gacha existed as a recruited card of its chapter.</summary>
    public void VersionAddTeacher(int id, int lv, int chapterId)
    {
        if (!teacher_data.TryGetValue(chapterId, out var cards))
        {
            cards = new List<Teacher>();
            teacher_data.Add(chapterId, cards);
        }
        var card = cards.Find(c => c.id == id);
        if (card == null)
        {
            card = new Teacher { id = id };
            cards.Add(card);
        }
        card.level = lv;
        card.isActivation = true;
    }
}
