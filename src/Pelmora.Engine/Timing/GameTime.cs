namespace Pelmora.Engine.Timing;

/// <summary>Frame time, real time and the time scale. Scale 0 stops scaled time and physics; real time goes on.</summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;

    /// <summary>Longest frame the game will simulate; longer gaps (a minimised window) are cut to this.</summary>
    public const float MaxDelta = 1f / 3f;

    private float _timeScale = 1f;

    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Scaled seconds since start.</summary>
    public double time { get; private set; }

    public double unscaledTime { get; private set; }

    /// <summary>The frame's scaled delta; inside a physics step, the fixed step.</summary>
    public float deltaTime => InFixedStep ? FixedStep : frameDelta;

    public float unscaledDeltaTime { get; private set; }

    public float fixedDeltaTime => FixedStep;

    public double fixedTime { get; private set; }

    public int frameCount { get; private set; }

    internal bool InFixedStep { get; set; }

    private float frameDelta { get; set; }

    private double _accumulator;

    internal void BeginFrame(float realDelta)
    {
        realDelta = Math.Clamp(realDelta, 0f, MaxDelta);
        frameCount++;
        unscaledDeltaTime = realDelta;
        unscaledTime += realDelta;
        frameDelta = realDelta * _timeScale;
        time += frameDelta;
        _accumulator += frameDelta;
    }

    /// <summary>True while another whole physics step fits in the scaled time that has passed.</summary>
    internal bool TakeFixedStep()
    {
        if (_accumulator + 1e-6 < FixedStep) return false;
        _accumulator -= FixedStep;
        fixedTime += FixedStep;
        return true;
    }
}
