/*
 * Runs the stone-picking station. OnActive shows the tray, and IE_Drop fades it out together with
 * the stones before it offers the throw button. ThrowStones scatters the stones from drop and,
 * after a short delay, lets GonggiShuffle light them. Taps reach TryGetStone, which casts a ray
 * and leaves the verdict to GonggiShuffle; when no stone is left, that calls CollectAllStones,
 * which announces the pass and completes the station.
 */
using Game.Core.Audio;

namespace MiniGame.SixLegs;

/// <summary>The stones are thrown onto a table, and each has to be picked up while it is lit.</summary>
public sealed class ChallengeGonggi(ChallengeFrame frame) : ChallengeBase(frame)
{
    /// <summary>Seconds for which the stones are seen in their tray once the camera has arrived.</summary>
    private const float ShowTime = 0.5f;
    private const float FadeTime = 1;
    private const float PlayDelay = 0.3f;

    public required IReadOnlyList<GonggiStone> gonggiStones;
    public required Tray tray;

    /// <summary>The stones start here and scatter around its forward direction.</summary>
    public required Node drop;
    public required Node table;
    public required Node guiParent;
    public required Node throwButton;
    public required Node stonesTutorial;
    public required RangeFloat forceThrow;
    public required GonggiShuffle gonggiShuffle;

    /// <summary>What a tap's ray can hit.</summary>
    public required Layers layerMask;
    public SOAudio? audioThrow;

    private Ray ray;
    private CastHit hit;
    private bool isFinish;

    public void ThrowStones()
    {
        audioThrow?.Play();
        throwButton.SetActive(false);
        gonggiShuffle.onFinishStoneEvent = CollectAllStones;
        foreach (var stone in gonggiStones)
        {
            stone.Hide();
            // Undoes the fade of IE_Drop, which left the stone at opacity 0.
            stone.ChangeOpacity(1);
            stone.Node.SetPose(drop.Position, Quaternion.Identity);
            stone.Show();
            // An offset no longer than 1 spreads the stones without turning them back. With a
            // forward of (0, 0, 1) and an offset of (0.5, 0, 0), the direction is about (0.45, 0,
            // 0.89).
            var direction = (Rng.Game.InsideUnitSphere() + drop.Forward).Normalized();
            stone.rb.AddForce(forceThrow.GetRandomValue() * direction);
        }

        AfterRealtime(PlayDelay, () => gonggiShuffle.Play(gonggiStones));
        stonesTutorial.SetActive(true);
    }

    public void TryGetStone()
    {
        ray = cameraMain.ScreenPointToRay(InputState.Current.PointerPosition);
        if (PhysicsWorld.Current.Raycast(ray, out hit, layers: layerMask))
            gonggiShuffle.TryGetStone(hit.Collider.Node.Id);
    }

    public void CollectAllStones()
    {
        // Two stones picked within one fade time can both report the end, as the list is already
        // empty when each is put away. Only the first report counts.
        if (isFinish)
            return;

        isFinish = true;
        table.SetActive(false);
        Announce(hasPassed: true);
        _ = Complete();
    }

    protected override void OnActive()
    {
        throwButton.SetActive(false);
        tray.Clear();
        StartRoutine(IE_Drop());
    }

    protected override void OnComplete() => gonggiShuffle.StopHighlightRoutine();

    protected override void ShowGUI() => guiParent.SetActive(true);

    protected override void HideGUI() => guiParent.SetActive(false);

    private IEnumerable<Wait> IE_Drop()
    {
        yield return Wait.Seconds(cameraBrain.DefaultBlendTime + ShowTime);
        foreach (var stone in gonggiStones)
            stone.ChangeOpacity(0, FadeTime);
        tray.ChangeOpacity(0, FadeTime);
        yield return Wait.Seconds(FadeTime);
        // A routine is not dropped at the end of the countdown as AfterRealtime calls are. Without
        // this check, ShowGUI would bring the controls back after the time is up.
        if (IsTimedOut)
            yield break;

        ShowGUI();
        throwButton.SetActive(true);
        stonesTutorial.SetActive(false);
    }
}
