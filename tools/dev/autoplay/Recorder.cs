/*
 * Collects the record of one arena while Playthrough plays it. Events add notes, kills and hits as
 * they happen, and Watch adds the path and screenshots after each frame. Finish then notes what a
 * timeout left behind and queues the picture. The notes go into the caller's list, which all
 * arenas of a run share and which ends up in the PlayResult.
 */
using static System.FormattableString;

namespace Vorlax.Dev;

/// <summary>Keeps what happened in one arena for the designer: notes, screenshots and the puck's path.</summary>
public sealed class Recorder
{
    private readonly HeadlessHost _host;
    private readonly string _name;
    private readonly PlayOptions _options;
    private readonly List<string> _notes;
    private readonly PlayerController _puck;
    private readonly PathPicture _picture = new();
    /// <summary>
    /// Times in notes and file names count from here, so the recorder should be made as play
    /// begins.
    /// </summary>
    private readonly float _start = Time.Now;
    /// <summary>
    /// Starts at zero, so the first call of Watch takes a screenshot at once.
    /// </summary>
    private float _nextShot;
    private bool _wasHit;

    public Recorder(HeadlessHost host, string name, PlayOptions options, List<string> notes)
    {
        (_host, _name, _options, _notes, _puck) = (host, name, options, notes, host.Puck);
        Events.OnEnemyDestroyed.AddListener(OnKill, _puck);
        Events.OnPlayerHit.AddListener(OnHit, _puck);
        Events.OnPowerUsed.AddListener((power, _) => Note($"uses {power}", _puck.Transform.Position), _puck);
        Events.OnCollectibleCollected.AddListener(type => Note($"picks up {type}", _puck.Transform.Position), _puck);
    }

    private float Elapsed => Time.Now - _start;

    /// <summary>Called after each frame.</summary>
    public void Watch()
    {
        if (_options.TraceFolder is not null)
            _picture.Path.Add((_puck.Transform.Position.XZ, _puck.IsLethal));
        if (_options.ShotFolder is not { } folder || (Elapsed < _nextShot && !_wasHit))
            return;

        // With an interval of 5, a hit at 12.3 seconds gives a name ending in "-012.3-hit.png" and
        // moves the next regular shot to 17.3.
        _host.Screenshot(Path.Combine(folder, Invariant($"{_name}-{Elapsed:000.0}{(_wasHit ? "-hit" : "")}.png")));
        (_nextShot, _wasHit) = (Elapsed + _options.ShotInterval, false);
    }

    public void Finish(Verdict verdict, Level_SO? level)
    {
        // These notes do not depend on Verbose, because they show why the arena did not end.
        foreach (var enemy in verdict == Verdict.Timeout ? _host.Enemies : [])
        {
            _notes.Add($"left: {enemy.Type} at {Place(enemy.GetWorldLocation())}");
            _picture.Survivors.Add((enemy.GetWorldLocation().XZ, enemy.Type));
        }
        if (verdict == Verdict.Timeout)
            _notes.Add($"puck at {Place(_puck.Transform.Position)}");
        if (_options.TraceFolder is { } folder && level is not null)
            _picture.WriteLater(level, Path.Combine(folder, $"{_name}-path.png"));
    }

    private static string Place(Vector3 at) => Invariant($"[{at.X:0.0}, {at.Z:0.0}]");

    private void OnKill(EnemyType type, Vector3 at, bool _)
    {
        // The note appears only with Verbose, but the picture gets the kill either way.
        Note($"kills {type}", at);
        _picture.Kills.Add((at.XZ, type));
    }

    private void OnHit(PlayerHitDetails hit)
    {
        Note($"HIT by {hit.Type}{(_puck.IsAttached ? " on a magnet" : "")}", _puck.Transform.Position);
        _picture.Hits.Add(_puck.Transform.Position.XZ);
        // Leaves the screenshot to the next Watch, which then does not wait for the interval.
        _wasHit = true;
    }

    private void Note(string what, Vector3 at)
    {
        if (_options.Verbose)
            _notes.Add(Invariant($"{Elapsed,5:0.0} {what} at {Place(at)}"));
    }
}
