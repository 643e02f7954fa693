/*
 * Changes which ground is on screen. Taps on the arrows, the keys A and D and finished swipes all
 * end in SwitchTo, which checks the number against the farm's grounds before anything changes. The
 * start of a swipe is kept from one ReadInput call to the next and is shared by all touches.
 */
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Grounds;

/// <summary>Moves between the grounds by swipe, key or arrow.</summary>
public sealed class GroundNavigation(FarmState farm, FieldGrid grid, GroundScenery scenery, GroundSigns signs, MenuStack menus, ILogger log)
    : IFeature
{
    /// <summary>In pixels of the window.</summary>
    const float MinDistanceForSwipe = 80;

    Vector2? swipeStart;

    public void Connect()
    {
        menus.OnFarmTap(signs.Next, SwipedLeft);
        menus.OnFarmTap(signs.Previous, SwipedRight);
    }

    public void ShowSigns() => signs.Show(grid.CurrentGroundNumber, farm.Grounds.Count);

    public void ReadInput(PlayerInput input)
    {
        if (menus.IsFarmClosed)
        {
            // Forgetting the start keeps a finger lifted after the menu has closed from being
            // measured against a touch made before it.
            swipeStart = null;
            return;
        }

        // The keys push the farm as a finger would: A to the left, which brings the next ground in.
        if (input.WentDown(Key.A))
            SwipedLeft();
        else if (input.WentDown(Key.D))
            SwipedRight();

        for (var i = 0; i < input.Touches.Count; i++)
            Follow(input.Touches[i]);
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            swipeStart = touch.Position;
        else if (touch.Phase == TouchPhase.Ended && swipeStart is { } start)
            DetectSwipe(touch.Position - start);
    }

    void DetectSwipe(Vector2 movement)
    {
        var distance = Vector2.Abs(movement);
        // The longer axis counts, and exactly 80 is not enough. A movement of (-120, 40) passes
        // with 120, is more sideways than upright and brings the next ground; (30, 50) stops here.
        if (Math.Max(distance.X, distance.Y) <= MinDistanceForSwipe)
            return;
        swipeStart += movement;
        if (distance.Y > distance.X)
            return;
        if (movement.X > 0)
            SwipedRight();
        else
            SwipedLeft();
    }

    void SwipedLeft() => SwitchTo(grid.CurrentGroundNumber + 1, "links geswiped");

    void SwipedRight() => SwitchTo(grid.CurrentGroundNumber - 1, "swipe RECHTS");

    void SwitchTo(int groundNumber, string logLine)
    {
        if (groundNumber < 1 || groundNumber > farm.Grounds.Count)
        {
            signs.ShakeCounter();
            return;
        }
        // The grid goes first, since the scenery and the signs both read the current ground from
        // it.
        grid.ShowGround(groundNumber);
        scenery.ShowGround();
        ShowSigns();
        log.LogDebug("{Line}", logLine);
    }
}
