/*
 * Restarts a particle effect whenever it stops playing, using a coroutine that is started in
 * OnEnable, stopped in OnDisable and checks the effect once a frame.
 */
using System.Collections;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Plays a particle effect again each time it ends.</summary>
public class ParticleManualLoop : Behaviour
{
    public ParticleEffect? _particleSys;
    public float particleDuration = -1f;

    private Coroutine? _loop;

    protected override void Awake()
    {
        _particleSys = GetComponent<ParticleEffect>();
        if (_particleSys is null)
        {
            Log.Error("ParticleManualLoop: 未找到ParticleSystem组件");
            return;
        }
        // The effect's own looping is turned off so that IsPlaying can become false, which is what
        // Replay waits for.
        _particleSys.Loop = false;
        _particleSys.PlayOnAwake = false;
        if (particleDuration <= 0f) particleDuration = _particleSys.Duration;
    }

    protected override void OnEnable()
    {
        if (_particleSys is null) return;
        _particleSys.Play(true);
        _loop = StartCoroutine(Replay());
    }

    protected override void OnDisable()
    {
        // Stopped here so that the next OnEnable does not leave two replay loops running on one
        // effect.
        if (_loop is not null) StopCoroutine(_loop);
        _loop = null;
    }

    private IEnumerator Replay()
    {
        while (true)
        {
            while (_particleSys!.IsPlaying) yield return null;
            _particleSys.Play(true);
        }
    }
}
