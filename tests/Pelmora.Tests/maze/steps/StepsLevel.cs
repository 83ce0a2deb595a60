using Pelmora.windows;
using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Storage;
using Pelmora.maze.level;
using Pelmora.maze.steps;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.steps;

/// <summary>A level opened with the step counter, the finish gate and the level store, as the game screen has them.</summary>
public static class StepsLevel
{
    public static LevelGame Open(IReadOnlyList<string>? maps = null, LastLvlInfo.WhatLoad mode = LastLvlInfo.WhatLoad.randomClrProgress,
        IPreferenceStore? store = null, Action<LevelGame>? beforeLevel = null) =>
        LevelGame.Open(maps ?? [LevelMaps.SixChestsOnRoads], mode, store, g =>
        {
            StepsTemplates.Register(g.World);
            g.World.Scenes.Register(LevelGame.SCENE, w =>
            {
                var screen = Ui.ScreenCanvas(w, "game").transform;
                StepsParts.Build(w, screen, LevelSceneParts.Build(w, screen));
            });
            beforeLevel?.Invoke(g);
        });

    public static stepPanel Panel(this LevelGame game) => (stepPanel)game.Level.getStepPanel()!;

    public static Transform Body(this LevelGame game) => game.Level.getpersonRigidBody()!.transform;

    /// <summary>The middle of the finish cell, in world units.</summary>
    public static Vector2 FinishCentre(this LevelGame game)
    {
        var cell = (RectTransform)game.Level.getCellByIndex(LevelMaps.FINISH)!.transform;
        return cell.TransformPoint(cell.rect.center);
    }

    /// <summary>Takes the enemies off the map, so that nothing catches the character while a test moves it.</summary>
    public static void ClearEnemies(this LevelGame game)
    {
        foreach (var e in game.Level.getEnemyObjects()) game.World.Destroy(e.gameObject);
        game.Level.getEnemyObjects().Clear();
    }
}
