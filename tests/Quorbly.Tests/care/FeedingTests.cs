/*
 * Checks how food is dropped, eaten, picked and put back, and how the progress bars and a falling
 * leaf behave. The tests act by sending messages to objects of the main scene, then let time run
 * for a fixed span or until a condition holds. Fruit on the tree is handled through Pull, which
 * leaves the finger down, so that each test chooses how the touch ends.
 */
namespace Quorbly.Tests;

/// <summary>What interrupts feeding, in the real main scene.</summary>
public sealed class FeedingTests : MainSceneTest
{
    SceneObject RipeApple => game.fruitsOnTree[3];

    [Theory]
    [InlineData(1f)]
    [InlineData(2.7f)]
    public void AMealThatIsCutShortCountsOnce(float after)
    {
        var apple = Fruit.Apple.Build();
        apple.Send(nameof(Food.throwFoodOnFloor), new Vector3(3f, 1f, 5f));
        RunUntil(() => CaterpillarAI.currentActivity == Activity.Eating);
        bench.Seconds(after);
        // Sitting down interrupts the meal; the next check may send the caterpillar back to the
        // same apple, which must not be counted again.
        caterpillar.sit();
        caterpillar.checkForNextActivity();
        RunUntil(() => !apple.Exists && CaterpillarAI.currentActivity == Activity.Sitting);
        Assert.Equal(1, game.foodsEatenToday);
    }

    [Fact]
    public void TwoFoodsDroppedTogetherLandApartAndAreBothEaten()
    {
        // Far from the landing spots, so that the caterpillar doesn't influence where the food
        // comes down.
        World.Caterpillar.Position = new(-8f, 0f, 3f);
        SceneObject[] foods = [Fruit.Apple.Build(Vector3.Up * 4f), Fruit.Pear.Build(Vector3.Up * 4f)];
        foreach (var food in foods) food.Send(nameof(Food.dropFruitInLine), Vector3.Right);
        bench.Seconds(1f);
        // Both ask for x = 1. The apple, dropped first, gets it, and the pear moves two units on
        // to 3.
        Assert.Equal([1f, 3f], foods.Select(food => food.X));
        RunUntil(() => game.foodsEatenToday == 2);
    }

    /// <summary>Sent walking from the middle of the clearing, across the landing row; food wanted on it goes elsewhere.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    [InlineData(6f)]
    public void FoodNeverLandsOnTheCaterpillarNorInItsWay(float wanted)
    {
        var (start, end) = (World.Caterpillar.Position, new Vector3(6f, 0f, -1.8f));
        caterpillar.tappedOnFloor(end);
        bench.Frames();
        var spot = Fruit.Apple.Build(Vector3.Up * 4f).Get<Food>().getNewPosForFood(Vector3.Right * wanted);

        Assert.NotEqual(Food.NoSpot, spot);
        Assert.True(Vector2.Distance(spot.XZ, end.XZ) > 2.5f, "where it stops");
        // How far along the way the point nearest to the spot lies. The clamp keeps it between
        // start and end, so a spot beyond either is measured from that end.
        var along = Math.Clamp(Vector2.Dot(spot.XZ - start.XZ, Vector2.Normalize(end.XZ - start.XZ)), 0f, Vector2.Distance(start.XZ, end.XZ));
        Assert.True(Vector2.Distance(spot.XZ, start.XZ + along * Vector2.Normalize(end.XZ - start.XZ)) > 1.1f, "on its way");
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(3f)]
    public void AFruitGoesBackToItsBranchWhenInputGoesOff(float pull)
    {
        // The tuple is evaluated from left to right, so home is read before the pull moves the
        // apple.
        var (home, finger) = (RipeApple.Position, Pull(RipeApple, pull));
        Assert.Equal(pull > 1f, RipeApple.Get<FruitOnTree>().fruitPicked);
        // This release carries another touch than the one that pulls, so the apple stays dragged.
        RipeApple.Send(FingerMessages.OnFingerUp, new ArgumentTouch());
        Assert.Equal(Tags.DraggedObject, RipeApple.Tag);

        RipeApple.Send(FingerMessages.inputDisabled, finger);
        bench.Seconds(1.5f);
        Assert.Equal(Tags.FruitOnTree, RipeApple.Tag);
        Assert.True(Vector3.Distance(home, RipeApple.Position) < 0.01f);
        Assert.Null(caterpillar.objectOfInterest);
    }

    [Fact]
    public void AnUnripeFruitNeverComesOff()
    {
        var unripe = game.fruitsOnTree[0];
        // Five presses without any pull, then one of four units. Pull runs before the release is
        // sent, as it supplies the argument.
        foreach (var pull in (float[])[0f, 0f, 0f, 0f, 0f, 4f]) unripe.Send(FingerMessages.OnFingerUp, Pull(unripe, pull));
        Assert.False(unripe.Get<FruitOnTree>().fruitPicked);
        Assert.NotNull(unripe.Parent);
        // Tugged and let go, it is still no fruit to pick, nor one for the hint to point at.
        Assert.Equal(Tags.Untagged, unripe.Tag);
    }

    [Fact]
    public void OnlyTheBarThatIsShortWobbles()
    {
        var (food, fun) = (game.foodProgressBar.Owner, game.funProgressBar.Owner);
        var rest = (Food: food.X, Fun: fun.X);
        // Fills the fun bar, which leaves food as the one that is short.
        game.caterpillarHadpartialFun(2f);
        game.wobbleProgressBar();
        bench.Frames(2);
        Assert.NotEqual(rest.Food, food.X);
        Assert.Equal(rest.Fun, fun.X);
        Assert.False(GameData.caterpillarIsReadyToSleep);

        bench.Seconds(1f);
        Assert.Equal((rest.Food, 1f), (food.X, game.funProgressBar.progress));
    }

    [Fact]
    public void ALeafLandsInGoodTimeHoweverOftenItHasFallen()
    {
        var leaf = Scene.Find<FallingLeaf>()!;
        for (var fall = 0; fall < 40; fall++)
        {
            leaf.Send(nameof(FallingLeaf.fallFrom), Vector3.Up * 2f);
            // The same 1.6 seconds for each of the 40 falls, so a fall that grew longer with
            // repetition would leave the leaf above the ground.
            bench.Seconds(1.6f);
            Assert.Equal(0f, leaf.Owner.Y);
        }
    }

    /// <summary>
    /// Presses on the fruit, waits 0.2 seconds and drags to the screen point that lies the given
    /// distance below it. The finger is still down on return, and the caller ends the touch with
    /// the returned argument.
    /// </summary>
    ArgumentTouch Pull(SceneObject fruit, float distance)
    {
        var finger = new ArgumentTouch { touch = { position = Camera.Main.WorldToScreen(fruit.Position).XY } };
        fruit.Send(FingerMessages.OnFingerDown, finger);
        bench.Seconds(0.2f);
        finger.touch.position = Camera.Main.WorldToScreen(fruit.Position - Vector3.Up * distance).XY;
        fruit.Send(FingerMessages.OnFingerDrag, finger);
        return finger;
    }
}
