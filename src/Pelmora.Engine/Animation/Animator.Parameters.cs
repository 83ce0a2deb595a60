namespace Pelmora.Engine.Animation;

/// <summary>Parameters: values live on each animator, declarations on the shared controller.</summary>
public sealed partial class Animator
{
    private readonly Dictionary<string, double> _values = new();

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or ResetTrigger.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);

    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0;

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public float GetFloat(string name) => (float)Get(name, AnimatorParameterType.Float);

    internal double Value(string name) =>
        _values.TryGetValue(name, out var v) ? v
        : _controller != null && _controller.TryGetParameter(name, out var p) ? p.defaultValue : 0;

    private void Set(string name, AnimatorParameterType type, double value)
    {
        if (Declared(name, type)) _values[name] = value;
    }

    private double Get(string name, AnimatorParameterType type) => Declared(name, type) ? Value(name) : 0;

    // An unknown name is a content mistake: say so once and leave the machine as it is.
    private bool Declared(string name, AnimatorParameterType type)
    {
        if (_controller != null && _controller.TryGetParameter(name, out var p) && p.type == type) return true;
        World.Log.WarningOnce($"Animator parameter not found: {gameObject.name}/{name} ({type})");
        return false;
    }

    private void ClearTriggers()
    {
        if (_controller == null) return;
        foreach (var p in _controller.ParameterValues)
            if (p.type == AnimatorParameterType.Trigger) _values.Remove(p.name);
    }
}
