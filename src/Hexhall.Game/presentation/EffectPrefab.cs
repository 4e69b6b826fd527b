using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Presentation;

/// <summary>
/// The player on an effect object: starts its burst, writes the amount into its rising label and reports the end of
/// the effect after a set time. Any part may be missing: a pop without a label only bursts, a ring-less one only
/// shows its dots.
/// </summary>
public class EffectPrefab : Behaviour
{
    /// <summary>The amount label ("GoldText" in the pop templates).</summary>
    public RisingLabel? money_Text;
    /// <summary>The label's visibility: the label object itself, switched off for a pop without an amount.</summary>
    public GameObject? Text_CGroup;
    public ParticleEffect? effect;
    /// <summary>The ring on the ground under unlock, upgrade and promotion effects; it spreads again each time it is shown.</summary>
    public GroundRing? ring;

    /// <summary>The player of an effect object, bound to the object's own parts the first time it is asked for.</summary>
    public static EffectPrefab Of(GameObject go)
    {
        if (go.GetComponent<EffectPrefab>() is { } player) return player;
        player = go.AddComponent<EffectPrefab>();
        player.effect = go.GetComponent<ParticleEffect>();
        player.money_Text = go.GetComponentInChildren<RisingLabel>(true);
        player.Text_CGroup = player.money_Text?.GameObject;
        player.ring = go.GetComponentInChildren<GroundRing>(true);
        return player;
    }

    /// <summary>
    /// Seconds the effect shows after it starts: the longest of its burst, its label and its ring. A pooled effect
    /// goes back to its pool after this.
    /// </summary>
    public float Lifetime
    {
        get
        {
            var t = 0.5f;
            if (effect is not null) t = Math.Max(t, effect.Duration + effect.StartLifetime);
            if (money_Text is not null) t = Math.Max(t, money_Text.Life);
            if (ring is not null) t = Math.Max(t, ring.Life);
            return t;
        }
    }

    /// <summary>A pop: "+amount" over it when the amount is above 0, no label otherwise; then the burst.</summary>
    public void PlayEff(BigInteger amount)
    {
        if (amount > 0)
        {
            if (money_Text is not null) money_Text.Text = "+" + GlobeFunction.Instance.NumberExtension(amount);
            Restart(Text_CGroup);
        }
        else
        {
            if (money_Text is not null) money_Text.Text = "";
            Text_CGroup?.SetActive(false);
        }
        StartBurst();
    }

    /// <summary>Starts the burst facing the world, and calls <paramref name="WaitEfOverAction"/> after <paramref name="time"/> seconds.</summary>
    public void PlayEff(Action? WaitEfOverAction, float time)
    {
        if (effect is not null)
        {
            Transform.Rotation = Quaternion.Identity;
            StartBurst();
        }
        if (WaitEfOverAction is not null) Tweens.Delay(time, WaitEfOverAction);
    }

    public void Stop() => effect?.Stop();

    public void SetEffScale(float scale)
    {
        if (effect is not null) effect.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    private void StartBurst()
    {
        Restart(ring?.GameObject);
        effect?.Play();
    }

    /// <summary>Shows a part afresh, so that a label rises and a ring spreads again from the start.</summary>
    private static void Restart(GameObject? part)
    {
        if (part is null) return;
        part.SetActive(false);
        part.SetActive(true);
    }
}
