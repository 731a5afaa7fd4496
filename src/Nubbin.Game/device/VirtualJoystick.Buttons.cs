namespace Nubbin.Game;

/// <summary>What the keys and the pad's buttons do.</summary>
public sealed partial class VirtualJoystick
{
    private readonly HashSet<InputAction> seenHeld = [];
    private bool _isDash;
    private bool _isLoad;

    private static bool IsAnyStickPushed =>
        Input.Axis(InputAxis.Horizontal) != 0 || Input.Axis(InputAxis.Vertical) != 0
        || Input.Axis(InputAxis.Horizontal2) != 0 || Input.Axis(InputAxis.Vertical2) != 0;

    private void MapHubActions(NewPlayer hero)
    {
        if (hero.TakesOrders && !_isDash && (Input.Pressed(InputAction.Fire1) || Input.Pressed(InputAction.Confirm)))
        {
            TriggerOn1();
        }

        MapDash(Read(InputAction.Dash, canLetGo: hero.TakesOrders), hero);
        MapDash(Read(InputAction.R), hero);
    }

    private void MapStageActions(GameManager stage, NewPlayer hero)
    {
        // A press that he is too busy for is asked for once he is free, and is still acted on if it is recent.
        if (hero.CanAct && Input.Pressed(InputAction.Fire1))
        {
            TriggerOn1();
            RaiseInputEvent();
        }

        if (hero.CanAct && Input.Pressed(InputAction.Fire2))
        {
            TriggerOn2(false);
            RaiseInputEvent();
        }

        if (Input.Pressed(InputAction.Swap))
        {
            stage.CharacterSwap();
            RaiseInputEvent();
        }

        MapHeldActions(stage, stage.newPlayerClass ?? hero);
    }

    private void MapHeldActions(GameManager stage, NewPlayer hero)
    {
        if (Input.Pressed(InputAction.Fire3))
        {
            Hop(stage, hero);
        }

        MapDash(Read(InputAction.Dash, canLetGo: hero.CanEndDash), hero);
        MapCamera(Read(InputAction.Cam), stage);
        _isLoad = MapLoad(Read(InputAction.Load), stage, hero) ?? _isLoad;

        // On a pad the right trigger dashes, the left one looks around, and both together load.
        var (right, left, bumper) = (Read(InputAction.R), Read(InputAction.L), Read(InputAction.ZL));
        MapDash(right, hero);
        MapCamera(new Hold((left.IsHeld || bumper.IsHeld) && IsAnyStickPushed, left.IsLetGo || bumper.IsLetGo), stage);
        if (!_isLoad)
        {
            MapLoad(new Hold(left.IsHeld && right.IsHeld, left.IsLetGo || right.IsLetGo), stage, hero);
        }
    }

    /// <summary>A hop on the spot; a doorway has no room for one, so there he only bumps.</summary>
    private void Hop(GameManager stage, NewPlayer hero)
    {
        if (stage.pause)
        {
            RaiseInputEvent();
            return;
        }

        if (hero.curPlayerNode?.trigger == NodeTrigger.Door)
        {
            hero.Bump();
        }
        else
        {
            hero.PlayNormalAnimation(false);
        }

        RaiseInputEvent();
    }

    private void MapDash(Hold hold, NewPlayer hero)
    {
        if (hold.IsHeld ? hero.TakesOrders : hold.IsLetGo)
        {
            RaiseDashPress(_isDash = hold.IsHeld);
            if (!_isIntro)
            {
                RaiseInputEvent();
            }
        }
    }

    private void MapCamera(Hold hold, GameManager stage)
    {
        if (hold.IsHeld || hold.IsLetGo)
        {
            stage.CamMode = hold.IsHeld;
            RaiseInputEvent();
        }
    }

    /// <summary>Returns what the load button was set to, if it was set.</summary>
    private bool? MapLoad(Hold hold, GameManager stage, NewPlayer hero)
    {
        if (hold.IsHeld ? !hero.TakesOrders : !hold.IsLetGo)
        {
            return null;
        }

        stage.SetLoadPressed(hold.IsHeld);
        RaiseInputEvent();
        return hold.IsHeld;
    }

    /// <summary>
    /// A release that fell into a pause, a hop or a menu is made up for afterwards. Otherwise the dash would stay on,
    /// or the checkpoint would load by itself.
    /// </summary>
    private Hold Read(InputAction action, bool canLetGo = true)
    {
        if (Input.Held(action))
        {
            seenHeld.Add(action);
            return new Hold(IsHeld: true, IsLetGo: false);
        }

        return new Hold(IsHeld: false, IsLetGo: canLetGo && (seenHeld.Remove(action) || Input.Released(action)));
    }

    private readonly record struct Hold(bool IsHeld, bool IsLetGo);
}
