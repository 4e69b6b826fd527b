using Hexhall.Engine;

namespace Hexhall.Presentation;

/// <summary>On a creature's model: the end of its death clip (event "LongDeath") makes the creature vanish with its effect.</summary>
public class ModelaAnimaEvent : Behaviour
{
    public BoxCollider? boxCollider;

    /// <summary>The model can be tapped again, the vanish effect plays at it and the creature's object goes.</summary>
    public void LongDeath()
    {
        boxCollider ??= GameObject.GetComponent<BoxCollider>();
        if (boxCollider is not null) boxCollider.Enabled = true;
        EffectMgr.Instance.PlayDementorHidelEff(Transform, 2);
        // The creature the model belongs to goes; a model without one hides its own parent.
        (GameObject.GetComponentInParent<Hexhall.Agents.DementorAction>()?.GameObject ?? Transform.Parent?.GameObject)?.SetActive(false);
    }
}
