namespace Hexhall.Agents;

// What the service rooms keep on a student between their steps.
public partial class AILogic
{
    /// <summary>The cashier desk the student walks to or stands at (1 to 3); <see cref="tagetCashIndex"/> is its line.</summary>
    public int tagetCashDeskID = -1;

    /// <summary>The classroom the student is walking to (its build index), until it is let in, queued or turned away.</summary>
    public int m_moveToClassIndex;
}
