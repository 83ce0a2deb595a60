using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Hosting;

public sealed partial class World
{
    private readonly DrawOrder _drawOrder = new();

    // The order as the last step left the scene: the next step routes the pointer through it, and drawing uses it
    // while nothing has changed since. The spare is the one before, which the pointer holds until the next step.
    private List<GameObject> _lastDrawOrder = new();
    private List<GameObject> _spareDrawOrder = new();
    private long _lastDrawOrderAt = -1;

    // Drawing's own order, for a scene changed after the step.
    private readonly List<GameObject> _changedDrawOrder = new();
    private long _changedDrawOrderAt = -1;

    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? focusChanged;

    private bool _focused = true;

    /// <summary>Runs one frame of the game with the real time that passed since the last one.</summary>
    public void Step(float realDelta)
    {
        _current = this;
        Time.BeginFrame(realDelta);
        Input.BeginFrame();
        if (Input.focused != _focused)
        {
            _focused = Input.focused;
            focusChanged?.Invoke(_focused);
        }
        Input.DispatchPointer(_lastDrawOrder);
        Objects.RunPendingStarts();

        while (Time.TakeFixedStep())
        {
            Time.InFixedStep = true;
            Objects.RunFixedUpdate();
            Physics.Step(GameTime.FixedStep);
            Time.InFixedStep = false;
            Routines.Tick(RoutineScheduler.Phase.FixedStep);
            Objects.RunPendingStarts();
        }

        Objects.RunUpdate();
        Objects.RunLateUpdate();
        Routines.Tick(RoutineScheduler.Phase.Frame);
        Routines.Tick(RoutineScheduler.Phase.EndOfFrame);
        Objects.FlushDestroys();
        Scenes.ApplyPending();
        Objects.RunPendingStarts();
        AudioBackend.Update(Time.unscaledDeltaTime);
        if (Store.IsDirty) Store.Save();
        (_lastDrawOrder, _spareDrawOrder) = (_spareDrawOrder, _lastDrawOrder);
        FillDrawOrder(_lastDrawOrder);
        _lastDrawOrderAt = Objects.DrawOrderChanges;
    }

    /// <summary>Draws the scene as it stands after the last step.</summary>
    public void Draw(IRenderer renderer, Color background)
    {
        _current = this;
        renderer.Begin(background);
        var order = _lastDrawOrder;
        if (_lastDrawOrderAt != Objects.DrawOrderChanges)
        {
            if (_changedDrawOrderAt != Objects.DrawOrderChanges)
            {
                FillDrawOrder(_changedDrawOrder);
                _changedDrawOrderAt = Objects.DrawOrderChanges;
            }
            order = _changedDrawOrder;
        }
        SceneDrawer.Draw(order, renderer);
        renderer.End();
    }

    private void FillDrawOrder(List<GameObject> order) => _drawOrder.Fill(order, Objects.Persistent.Roots, Objects.Active.Roots);
}
