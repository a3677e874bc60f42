namespace Vorlax.Engine;

/// <summary>
/// The order of a run and of a frame. A host boots it, ticks it, draws after each tick, and shuts it down.
/// </summary>
public static class GameLoop
{
    /// <summary>After a longer stall the game slows down instead of leaping ahead.</summary>
    private const float LongestFrame = 0.1f;

    private static float _unsimulated;

    public static void Boot(BootOptions options)
    {
        MainThread.Claim();
        StaticState.Reset();
        _unsimulated = 0;
        Chance.Seed(options.Seed);
        Application.Boot(options);
    }

    public static void Tick(float realDelta)
    {
        MainThread.Claim();
        if (!Application.IsFocused && !Application.RunInBackground)
            return;

        Time.Advance(Math.Min(realDelta, LongestFrame));
        DeviceQueue.Process();
        MainThread.RunPosted();
        FrameCalls.RunStarts();
        Log.Guard(UI.EventSystem.Process);

        RunPhysicsSteps();
        FrameCalls.Update.Run();
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();
        Crowd.Advance();
        Physics.World.Interpolate(lag: 1 - _unsimulated / Time.RealPhysicsStep);
        FrameCalls.LateUpdate.Run();
        Routine.ResumeAll(endOfFrame: true);

        Scenes.RunDestructions();

        // A late update puts the cameras and the layout of a new scene in place before it is first drawn.
        if (Scenes.RunSceneChange())
            FrameCalls.LateUpdate.Run();
        AudioOutput.EndFrame();
    }

    /// <summary>Lets the components save, then destroys everything.</summary>
    public static void Shutdown()
    {
        MainThread.Claim();
        Scenes.CallEveryComponent(ComponentCall.OnApplicationQuit);
        Scenes.UnloadEverything();
        Log.Guard(Application.Stopped.Invoke);
    }

    private static void RunPhysicsSteps()
    {
        if (Time.Scale == 0)
            return;

        for (_unsimulated += Time.RealDelta; _unsimulated >= Time.RealPhysicsStep; _unsimulated -= Time.RealPhysicsStep)
        {
            // A contact in an earlier step of this frame may have stopped time.
            if (Time.Scale == 0)
                continue;
            var step = Time.PhysicsStep;
            FrameCalls.PhysicsStep.Run();
            Physics.World.Step(step);
        }
    }
}
