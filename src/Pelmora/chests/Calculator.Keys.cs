using Pelmora.Engine.Input;

namespace Pelmora.chests;

public sealed partial class Calculator
{
    // The keyboard types as the pad does: digits (the top row or the number pad), Backspace, Enter.
    protected override void Update()
    {
        if (gameObject.IsDestroying) return;
        var input = World.Input;
        var typedNow = input.current.typed;
        for (var i = 0; i < typedNow.Length; i++)
            if (typedNow[i] is >= '0' and <= '9') ClickNum(typedNow[i] - '0');
        if (input.GetKeyDown(Key.Backspace)) Erase();
        if (input.GetKeyDown(Key.Enter)) CheckResult();
    }
}
