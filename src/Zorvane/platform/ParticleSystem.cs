namespace Zorvane.Platform;

/// <summary>A particle effect: played for its duration after a start delay; the window draws it by name.</summary>
public sealed class ParticleSystem : Component
{
    private float age = -1;

    // Not playing, its frame call does nothing: the scene leaves it out until it plays.
    public ParticleSystem() => SetResting(true);

    /// <summary>What the effect looks like ("hit_spark", "heal", ...).</summary>
    public string EffectName { get; set; } = "";

    public float Duration { get; set; } = 1f;
    public float StartDelay { get; set; }
    public float StartLifetime { get; set; } = 0.5f;

    /// <summary>Start rotation of the particles in degrees.</summary>
    public float StartRotation { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts by itself each time its object is shown.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Where the window draws it among the sprites; none draws it over everything, as sparks and flashes.</summary>
    public int? SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool IsPlaying => age >= 0;

    /// <summary>Seconds since the effect became visible (after its delay); negative while delayed.</summary>
    public float Age => age - StartDelay;

    /// <summary>How many times the effect was started.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        age = 0;
        PlayCount++;
        SetResting(false);
    }

    public void Stop() => Rest();

    private void Rest()
    {
        age = -1;
        SetResting(true);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Rest();

    protected internal override void Update()
    {
        if (age < 0) return;
        age += Time.DeltaTime;
        if (!Loop && age > StartDelay + Duration + StartLifetime) Rest();
    }
}
