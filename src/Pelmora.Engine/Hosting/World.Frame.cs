using Pelmora.Engine.Rendering;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Hosting;

public sealed partial class World
{
    private List<Scene.GameObject> _lastDrawOrder = new();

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
        _lastDrawOrder = SceneDrawer.InDrawOrder(Objects.AllRoots());
    }

    /// <summary>Draws the scene as it stands after the last step.</summary>
    public void Draw(IRenderer renderer, Color background)
    {
        _current = this;
        renderer.Begin(background);
        SceneDrawer.Draw(Objects.AllRoots(), renderer);
        renderer.End();
    }
}
