/*
 * Turns whatever touches the head into bites through Spaceworm.ApplyDamage, and keeps a digging
 * sound going while those bites land in a planet. Contacts and particle hits bite at once, but
 * OnTriggerStay waits for a timer that OnUpdate runs down. OnUpdate also fades the sound and gives
 * its source back when the bites stop.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A worm's first segment, which bites whatever it meets and is heard digging.</summary>
public sealed class SpacewormHead : SpacewormPiece
{
    private const float BiteInterval = 0.1f;
    private const float DigEcho = 0.5f;

    internal AudioClip? _digSound;

    private AudioSource? _digAudioSource;
    private float _waitToDamage;
    private float _releaseAudio;

    public void ResetRoarAnimation() => _spaceworm.animator.Set("Roar", false);

    protected override void OnContactEnter(Contact contact) => _spaceworm.ApplyDamage(contact.Object);

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits)
    {
        for (int hit = 0; hit < hits.Length; hit++)
            _spaceworm.ApplyDamage(source.Object);
    }

    /// <summary>Underground there is no surface to touch, but it is still within the planet's trigger.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (_waitToDamage > 0)
            return;
        // One timer serves every trigger the head is in. OnUpdate takes off two a second, so 0.1
        // lasts 0.05 seconds.
        _waitToDamage = BiteInterval;
        _spaceworm.ApplyDamage(other.Object);
        if (other.Object.Layer != VantorraLayerMasks.Body)
            return;
        // Each bite on a body restarts the fade from 0.5; with 0.25 left, the sound plays at half
        // the default volume.
        _releaseAudio = DigEcho;
        if (_digSound is not null && !_digAudioSource.Exists() && AudioController.controller.Exists())
            _digAudioSource = AudioController.controller.CapturePassiveAudio(Transform, _digSound, true);
    }

    protected override void OnUpdate()
    {
        _waitToDamage -= 2 * Time.Delta;
        _releaseAudio -= Time.Delta;
        if (_releaseAudio < 0)
            StopDigging();
        else if (_digAudioSource.Exists())
            _digAudioSource.Volume = _releaseAudio / DigEcho * AudioController.defaultVolume;
    }

    protected override void OnDisable() => StopDigging();

    private void StopDigging()
    {
        WeaponBase.ReleaseAudioSource(_digAudioSource);
        // Without this the next dig would not capture a new source.
        _digAudioSource = null;
    }
}
