/*
 * Plays the character menu as a player would: scroll the carousel, press the main button, then
 * compare the live menu with what was written to the store. The chosen character is kept twice, as
 * an index in the catalogue's saved state and as a number in the person record, and the tests
 * check that both agree. Restarting on the same store shows what survives. Most steps need frames
 * to run first, since scrolling, windows and scene changes take time.
 */
using System.Text.Json.Nodes;
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.Serialization;
using Pelmora.meta;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.meta;

public class MenuTests
{
    /// <summary>
    /// Reads the choice back from the stored JSON and not from the live catalogue, so it proves
    /// that the choice was saved.
    /// </summary>
    private static int ChoiceStored(MenuGame g) =>
        Json.Deserialize<scriptableSettings.savePerTypeState>(g.Store.GetString(scriptableSettings.slots))!.choiseIndex;

    /// <summary>
    /// The second copy of the choice, in the person's own record. It is compared with ChoiceStored,
    /// because a start that found them different would have two answers.
    /// </summary>
    private static int PersonStored(MenuGame g) => Json.Deserialize<person>(g.Store.GetString(scriptableSaves.PERSON_SLOT))!.chosePersonType;

    /// <summary>
    /// Brings a character to the middle and waits a second for the carousel to settle. The check
    /// matters because choise acts on the character in the middle: without it a slow scroll would
    /// buy or play another one.
    /// </summary>
    private static void Middle(MenuGame g, int index)
    {
        g.Menu.scrollPerson!.scrollToIndex(index);
        g.RunSeconds(1);
        Assert.Equal(index, g.Menu.scrollPerson.getTargetIndex());
    }

    [Fact]
    public void Buying_WithExactlyThePrice_LeavesNoCoins_AndMakesItTheOneChosenCharacter_InTheCatalogueAndTheRecord()
    {
        using var g = MenuGame.Open();
        Middle(g, 2);
        var type = g.Settings.getPersonType()[2];
        // The exact price is the edge of being able to pay: the purchase must go through and leave
        // 0, while one coin less is refused in the next test.
        g.Person.setCoin(type.getCost());
        Assert.Equal(choisePersonController.statePerson.buy, g.Menu.state);
        g.Menu.choise();
        g.RunFrames(1);

        Assert.Equal(0, g.Person.getCountCoin());
        Assert.False(type.getLocked());
        // Collects the index of every character marked as chosen, so a flag left on the former one
        // fails the test as surely as a missing new one.
        Assert.Equal([2], g.Settings.getPersonType().Select((p, i) => (p, i)).Where(x => x.p.getChosen()).Select(x => x.i));
        Assert.Equal((2, 2), (ChoiceStored(g), PersonStored(g)));
        Assert.Equal(1, g.Ladder(achives.achive.openPerson).getCurrentCount());
        Assert.Equal(choisePersonController.statePerson.play, g.Menu.state);
        Assert.False(g.Menu.cells[2].padlock!.activeSelf);
    }

    [Fact]
    public void Buying_WithTooFewCoins_SaysSo_AndChangesNothing()
    {
        using var g = MenuGame.Open();
        Middle(g, 1);
        var type = g.Settings.getPersonType()[1];
        g.Person.setCoin(type.getCost() - 1);
        // The whole stored text is kept, so any change to the saved catalogue would show, not just
        // a changed lock or choice.
        var stored = g.Store.GetString(scriptableSettings.slots);
        g.Menu.choise();
        g.RunFrames(1);
        Assert.Equal(Pelmora.platform.Platform.Term("other/notEnoughMoney"), g.World.Objects.FindFirst<messageController>()!.message!.text);
        Assert.True(type.getLocked());
        Assert.Equal(type.getCost() - 1, g.Person.getCountCoin());
        Assert.Equal(stored, g.Store.GetString(scriptableSettings.slots));
        Assert.Equal(0, g.Ladder(achives.achive.openPerson).getCurrentCount());
    }

    [Fact]
    public void Play_StoresTheChoiceInBoth_SoAfterARestartTheSameCharacterIsInTheMiddle()
    {
        using var g = MenuGame.Open();
        var type = g.Settings.getPersonType()[3];
        // The character is unlocked by hand, without a purchase, and reloadSkin then brings its
        // cell in line with the catalogue before it is played.
        type.setLocked(false);
        g.Menu.reloadSkin(type);
        Middle(g, 3);
        g.Menu.choise();
        g.RunFrames(1);
        // Checked one frame after the press, while the game scene is only reached later: the
        // choice is stored at once and does not depend on the level loading.
        Assert.Equal((3, 3), (ChoiceStored(g), PersonStored(g)));
        g.RunSeconds(3);
        Assert.Equal(AppSettings.scene.gameScene, g.Game.SceneName);

        using var again = g.Restart();
        Assert.Equal(3, again.Menu.scrollPerson!.getTargetIndex());
        Assert.Equal(3, again.Person.getChosePersonType());
        Assert.Equal(choisePersonController.statePerson.play, again.Menu.state);
    }

    [Fact]
    public void WithNoCharacterChosen_TheMenuOpensOnTheFirst()
    {
        using var g = MenuGame.Open(change: dir =>
        {
            var file = Path.Combine(dir, "settings.json");
            var catalogue = JsonNode.Parse(File.ReadAllText(file))!;
            // Clears the chosen flag on all characters, leaving the menu no index to open on; it
            // must then fall back to 0.
            foreach (var p in catalogue["personType"]!.AsArray()) p!["chosen"] = false;
            File.WriteAllText(file, catalogue.ToJsonString());
        });
        Assert.Equal(0, g.Menu.scrollPerson!.getTargetIndex());
    }

    [Fact]
    public void ACharacterWonThroughAnAchievement_HidesTheMainButtonAndThePrice()
    {
        using var g = MenuGame.Open();
        var dragon = Array.FindIndex(g.Settings.getPersonType(), p => p.getAchiveName() == personType.personName.dragon);
        Middle(g, dragon);
        Assert.Equal(choisePersonController.statePerson.getAchive, g.Menu.state);
        Assert.False(g.Menu.mainButton._okBtn!.gameObject.activeSelf);
        Assert.False(g.Menu.mainButton.groupCount!.activeSelf);
        Assert.True(g.Menu.mainButton.achiveHint!.gameObject.activeSelf);
        // Calling choise directly goes round the hidden button, and the character must still stay
        // locked.
        g.Menu.choise();
        Assert.True(g.Settings.getPersonType()[dragon].getLocked());
    }

    [Fact]
    public void TheKeysAndTheStick_MoveTheCarousel_AndEnterPressesTheMainButton()
    {
        using var g = MenuGame.Open();
        var input = g.Game.Host.Input;
        // Holds the key for one frame, so it counts as one press, then waits for the carousel to
        // finish its step before the next key.
        void Tap(Key key)
        {
            input.HoldKey(key);
            g.RunFrames(1);
            input.ReleaseKey(key);
            g.RunSeconds(0.6);
        }
        Tap(Key.Right);
        Tap(Key.Right);
        Tap(Key.Left);
        // The carousel starts at 0, so right, right, left goes 1, 2, 1.
        Assert.Equal(1, g.Menu.scrollPerson!.getTargetIndex());
        input.State.gamepadConnected = true;
        input.State.gamepadStick = new System.Numerics.Vector2(0.9f, 0);
        // Holding the stick for 0.6 seconds must move one step, from 1 to 2, and not run on. It is
        // centred again before the next key is tried.
        g.RunSeconds(0.6);
        input.State.gamepadStick = System.Numerics.Vector2.Zero;
        g.RunFrames(1);
        Assert.Equal(2, g.Menu.scrollPerson.getTargetIndex());
        Tap(Key.Enter);
        Assert.NotNull(g.World.Objects.FindFirst<messageController>()); // too few coins for this one
        Tap(Key.Right); // a window is over the menu: the carousel stays
        Assert.Equal(2, g.Menu.scrollPerson.getTargetIndex());
    }

    [Fact]
    public void TheDragon_WonByBuyingAFriend_IsShownOpened_AndStaysWonAfterARestart()
    {
        using var g = MenuGame.Open();
        var friends = g.Ladder(achives.achive.openPerson);
        // indexAcive counts from one, while lastIndex, noTakeIndex and getMaxCountAtThisIndex
        // count from zero, hence the minus one.
        var dragonLevel = friends._steps.Single(s => s._whatGive == AchivesDictionary.whatGive.dragonPerson).indexAcive - 1;
        // One friend short of the dragon's level.
        friends.currentCount = friends.getMaxCountAtThisIndex(dragonLevel) - 1;
        friends.lastIndex = dragonLevel;
        friends.needForNextStep = friends.getMaxCountAtThisIndex(dragonLevel);
        // Buying character 1 adds the one friend that is missing: the count goes from the level's
        // maximum less one to the maximum, and the dragon is won.
        Middle(g, 1);
        g.Person.setCoin(g.Settings.getPersonType()[1].getCost());
        g.Menu.choise();
        g.RunFrames(1);
        // The main button is off from the purchase until the prize is taken, so the player can't
        // start a level while the carousel travels to the dragon.
        Assert.False(g.Menu.mainButton._okBtn!.interactable);
        g.RunSeconds(3);
        var dragon = Array.FindIndex(g.Settings.getPersonType(), p => p.getAchiveName() == personType.personName.dragon);
        Assert.Equal(dragon, g.Menu.scrollPerson!.getTargetIndex());
        var gift = g.Menu.cells[dragon].gift!;
        Assert.True(gift.isOpen);

        gift._clickGetPrize!.Click();
        g.RunFrames(1);
        Assert.False(g.Settings.getPersonType()[dragon].getLocked());
        // Taking the prize removes the level from the waiting list. The same check after the
        // restart proves that this was saved and the prize can't be taken twice.
        Assert.DoesNotContain(dragonLevel, friends.noTakeIndex);
        Assert.True(g.Menu.mainButton._okBtn.interactable);
        g.World.Objects.FindFirst<giftWindow>()!.click();
        g.RunFrames(2);
        // The gift leaves the cell only once the prize window is closed, and then the dragon can
        // be played like any other character.
        Assert.Null(g.Menu.cells[dragon].gift);
        Assert.Equal(choisePersonController.statePerson.play, g.Menu.state);

        using var again = g.Restart();
        Assert.False(again.Settings.getPersonType()[dragon].getLocked());
        Assert.DoesNotContain(dragonLevel, again.Ladder(achives.achive.openPerson).noTakeIndex);
    }

    [Fact]
    public void TheCoins_AndTheShopButton_OpenTheShopOnce_AndTheGlowShowsAWaitingPrize()
    {
        using var g = MenuGame.Open();
        Assert.False(g.Menu.glowAchiveBtn!.activeSelf);
        g.World.Objects.FindFirst<Pelmora.spells.coinPane>()!.onClick();
        // Both ways into the shop are used before a frame runs, so the second call has to notice a
        // shop opened in the same frame.
        g.Menu.showShop();
        g.RunFrames(1);
        Assert.Single(g.World.Objects.FindAll<Pelmora.spells.shopController>());

        achivesDeeds.addCount(achives.achive.openChest, g.Ladder(achives.achive.openChest).needForNextStep);
        // No frame runs after addCount, so the glow is switched on within that call and not by a
        // later update.
        Assert.True(g.Menu.glowAchiveBtn.activeSelf);
    }
}
