using Pelmora.chests;
using Pelmora.content.art.meta;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>The menu's extras by name: the rating prompt and the grown-ups' lock, with their pictures and sounds.</summary>
public static class MetaTemplates
{
    public static void Register(World world)
    {
        var content = world.Content;
        MetaArt.Register(content);
        GameSounds.RegisterMeta(content);
        content.RegisterTemplate(Calculator.TEMPLATE, CalculatorTemplate.Build);
        content.RegisterTemplate(rateAlarmWindow.TEMPLATE, rateAlarmTemplate.Build);
    }
}
