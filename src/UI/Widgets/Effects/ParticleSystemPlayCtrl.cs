namespace Sumfire.UI;

/// <summary>Holds a burst of particles that can be set off again and again.</summary>
public sealed class ParticleSystemPlayCtrl : Node
{
    private readonly Particles _ParticleSystem;

    public ParticleSystemPlayCtrl(Particles particles) => _ParticleSystem = Add(particles);

    public void Replay() => _ParticleSystem.Play();
}
