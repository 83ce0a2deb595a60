using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

// Usage: Pelmora.StoreChild <prefs file>
// Continues from the state found in the file and saves state after state until killed. Every state is
// internally consistent, so whoever reads the file after a kill can tell a whole state from a torn one.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Pelmora.StoreChild <prefs file>");
    return 2;
}

var store = new FilePreferenceStore(args[0], new Log(new TextWriterLogSink(Console.Error)), new ManualClock());
int state = store.GetInt("state");

// The test holds our input open; when it goes away, so do we, and no child outlives its test.
new Thread(() =>
{
    Console.In.ReadToEnd();
    Environment.Exit(0);
}) { IsBackground = true }.Start();

for (int saves = 0; saves < 1_000_000; saves++)
{
    state++;
    store.SetInt("state", state);
    store.SetInt("a", state);
    store.SetInt("b", state);
    store.SetInt("c", state);
    // Sizes vary from save to save, and a key comes and goes.
    store.SetString("note", $"state {state} " + new string('x', state * 37 % 700));
    if (state % 2 == 0) store.SetInt("even", state);
    else store.DeleteKey("even");
    store.Save();
    if (store.IsDirty) return 1;
    if (saves == 0) Console.WriteLine("ready");
}
return 0;
