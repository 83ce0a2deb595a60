using Pelmora.Bot;

// The bot player's tools:
//   --maps N --seed S [--trace]           soak: plays N maps in this process and prints the table
//   --play DIR --seed S [--maps N]        plays on the real preference file in DIR until killed (or N maps)
//   --kills N --seed S [--dir DIR]        kills --play at random moments N times and checks every restart
try
{
    var options = BotOptions.Parse(args);
    return options.Mode switch
    {
        BotOptions.RunMode.Play => StorePlay.Run(options with { Maps = args.Contains("--maps") ? options.Maps : int.MaxValue }, Console.Out),
        BotOptions.RunMode.Kills => KillHarness.Run(options, Console.Out),
        _ => Soak(options),
    };
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"pelmora-bot: {e.Message}");
    Console.Error.WriteLine(BotOptions.Usage);
    return 2;
}

static int Soak(BotOptions options)
{
    var run = new SoakRun(options.Maps, options.Seed, trace: options.Trace ? Console.Out : null).Run();
    Console.WriteLine(SoakReport.Table(run, options.Maps, options.Seed));
    if (options.Trace)
        foreach (var (text, stack) in run.Game.Tally.FirstStacks) Console.WriteLine($"first \"{text}\" from:{Environment.NewLine}{stack}");
    return SoakReport.Verdict(run, options.Maps).Count == 0 ? 0 : 1;
}
