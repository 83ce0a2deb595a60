using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.Input;

namespace Pelmora.Tests.characters;

/// <summary>Steps for the achievement: a third of the walked screen distance, one step per cell width (150).</summary>
public class personMoveControllerStepsTests
{
    private static readonly Vector2 Start = new(1400, 900);
    private readonly PlayerFixture _f = new();

    private void Place(Vector2 at, bool tellTheMover)
    {
        _f.Body.transform.position = at;
        if (tellTheMover) _f.Mover.ResetStepOrigin();
    }

    private void Walk(Key key, float seconds)
    {
        _f.Hold((int)MathF.Round(seconds * 60), key);
        _f.LetGo(key);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // a level that forgets to say so still gets no steps for the placement
    public void PlacingTheCharacter_CountsNoSteps(bool tellTheMover)
    {
        Place(Start, tellTheMover);
        Walk(Key.Right, 0.2f);

        Assert.Empty(_f.Steps);
        Assert.InRange(_f.Mover.distance, 15, 25); // only the 60 units walked, a third of them
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJumpBackToTheStart_IsNoWalk(bool tellTheMover)
    {
        Place(Start, true);
        Walk(Key.Right, 1f); // 300 units: 100 of the 150 a step needs
        Place(Start, tellTheMover); // an enemy sends the character back
        Walk(Key.Right, 0.2f);

        Assert.Empty(_f.Steps);
        Assert.InRange(_f.Mover.distance, 110, 130);
    }

    [Fact]
    public void ARealWalk_CountsWholeSteps_AndCarriesTheRest()
    {
        Place(Start - new Vector2(800, 0), true);
        Walk(Key.Right, 2.5f); // 750 units: 250 in thirds, one step and 100 over

        Assert.Equal([1], _f.Steps);
        Assert.InRange(_f.Mover.distance, 90, 110);
    }

    [Fact]
    public void TheViewScrollingAfterTheCharacter_IsNoWalk()
    {
        Place(Start, true);
        _f.Hold(30, Key.Down);
        _f.Body.transform.parent!.localPosition += new Vector2(-600, 400); // the map scrolls under the view
        _f.Frames(30);
        _f.LetGo(Key.Down);

        Assert.Empty(_f.Steps);
    }

    [Fact]
    public void OneLongMeasurement_CountsOneStep_AndCarriesTheRemainder()
    {
        _f.Mover.widthMapCell = 100;
        _f.Mover.speed = 20000; // fast enough that 350 units in a step is a walk
        Place(Start, true);
        _f.Body.transform.position += new Vector2(350, 0);

        _f.Mover.onPosChange();

        Assert.Equal([1], _f.Steps);
        Assert.Equal(350f / 3 - 100, _f.Mover.distance, 3);
    }
}
