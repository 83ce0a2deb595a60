/*
 * Puts up the start and finish buildings in one pass over the cells, matching each cell's code
 * against the two place keys. Each building goes on the item layer at its cell's placing point and
 * is added to buildings.
 */
using Pelmora.data;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>The start building on the start cell and the finish building on the finish cell.</summary>
    public void setPortals()
    {
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return;
        var keys = settings.getPlacesKey();
        // Only the first start key counts; an empty key is skipped below, because every code
        // contains the empty string.
        var startKey = keys.getPersonPos().FirstOrDefault() ?? "";
        var finishKey = keys.getFinishPlace();
        var templates = settings.getTemplates();
        bool start = false, finish = false;
        foreach (var cell in getCells())
        {
            if (start && finish) break;
            var code = cell.getName();
            string? template = null;
            if (!start && startKey.Length > 0 && code.Contains(startKey, StringComparison.Ordinal))
            {
                template = templates.startBuiling;
                // Set before the building is made, so a failed one is not retried on a later
                // matching cell.
                start = true;
            }
            else if (!finish && finishKey.Length > 0 && code.Contains(finishKey, StringComparison.Ordinal))
            {
                template = templates.finishBuilding;
                finish = true;
            }
            if (template == null) continue;
            var building = World.Content.Instantiate(template, itemContent);
            if (building == null) continue;
            building.transform.position = cell.getRespDot().position;
            buildings.Add(building);
        }
    }
}
