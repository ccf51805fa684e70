/*
 * Runs the game of picking the lit stone. Play copies and shuffles the stones, and IE_Highlight
 * then moves index round the list while TryGetStone compares each tap with it. A right tap removes
 * the stone, shuffles the rest and restarts the routine; a wrong one only flashes a warning. The
 * end is reported through onFinishStoneEvent once a picked stone has been put away and none is
 * left.
 */
using Game.Core.Audio;

namespace MiniGame.SixLegs;

/// <summary>Lights the stones on the table one after another, and judges the taps on them.</summary>
public sealed class GonggiShuffle : Component
{
    private const float LitTime = 1;
    private const float FadeTime = 0.5f;

    public required Color highlightColor;
    public required Color warningColor;

    /// <summary>Where a picked stone flies.</summary>
    public required Node pick;
    public SOAudio? audioRightPick;
    public SOAudio? audioWrongPick;
    public Action? onFinishStoneEvent;

    /// <summary>The stones still on the table, in the order in which they light up.</summary>
    private List<GonggiStone> gonggiStones = [];
    /// <summary>
    /// Runs parallel to gonggiStones, so that a place found here is valid there. GetInstanceIDs
    /// therefore has to follow every shuffle or removal.
    /// </summary>
    private int[] instanceIDs = [];
    private int index;
    private int totalStones;
    private Routine? highlightRoutine;

    /// <summary>The stone that lit up last, until it is picked.</summary>
    public GonggiStone? Lit { get; private set; }

    private static Wait wait1s => Wait.Seconds(LitTime);

    public void Play(IEnumerable<GonggiStone> stones)
    {
        gonggiStones = [.. stones];
        totalStones = gonggiStones.Count;
        Shuffle();
        GetInstanceIDs();
        index = 0;
        StartHighlightRoutine();
    }

    public void Shuffle() => gonggiStones.Shuffle();

    public void GetInstanceIDs() => instanceIDs = [.. gonggiStones.Select(stone => stone.Node.Id)];

    public void StartHighlightRoutine()
    {
        StopHighlightRoutine();
        highlightRoutine = StartRoutine(IE_Highlight());
    }

    public void StopHighlightRoutine()
    {
        highlightRoutine?.Stop();
        Lit = null;
    }

    /// <summary>Anything but a stone that is still on the table is ignored.</summary>
    public void TryGetStone(int instanceID)
    {
        int tapped = Array.IndexOf(instanceIDs, instanceID);
        if (tapped < 0)
            return;

        if (tapped == index)
        {
            Pick();
            return;
        }

        audioWrongPick?.Play();
        SetWarningStone(tapped);
    }

    public void SetHightlightStone(int index)
    {
        if (IsValidStone(index))
            gonggiStones[index].ChangeEmissionColor(highlightColor, FadeTime);
    }

    public void SetWarningStone(int index)
    {
        if (!IsValidStone(index))
            return;

        // The delayed call holds the stone and not its index, because a pick in the meantime
        // reorders the list.
        var stone = gonggiStones[index];
        stone.ChangeEmissionColor(warningColor, FadeTime);
        this.DelayedCall(FadeTime, () => stone.ChangeEmissionColor(Color.Black, FadeTime)).Unscaled();
    }

    public bool IsValidStone(int index) => !gonggiStones.OutOfRange(index);

    private void Pick()
    {
        var stone = gonggiStones[index];
        audioRightPick?.Play();
        SetHightlightStone(index);
        stone.Pickup(pick.Position, FadeTime);
        this.DelayedCall(FadeTime, () => PutAway(stone)).Unscaled();

        // The stone leaves the list while it is still flying, so another tap on it finds no id and
        // is ignored.
        gonggiStones.RemoveAt(index);
        Shuffle();
        GetInstanceIDs();
        StartHighlightRoutine();
    }

    private void PutAway(GonggiStone stone)
    {
        stone.Hide();
        if (gonggiStones.Count == 0)
            onFinishStoneEvent?.Invoke();
    }

    private IEnumerable<Wait> IE_Highlight()
    {
        if (gonggiStones.Count == 0)
            yield break;
        // The extra second comes only before the first lighting. After a pick the count is below
        // totalStones, and the next stone lights up without it.
        if (gonggiStones.Count == totalStones)
            yield return wait1s;

        // Goes round until the routine is stopped: with three stones, index runs 0, 1, 2, 0. Pick
        // replaces the routine whenever it shortens the list, so the modulo doesn't meet an empty
        // one.
        for (index = 0; ; index = (index + 1) % gonggiStones.Count)
        {
            Lit = gonggiStones[index];
            // Ends a colour fade still running on the stone, so that it lights up from black.
            Lit.ChangeEmissionColor(Color.Black);
            SetHightlightStone(index);
            yield return wait1s;

            Lit.ChangeEmissionColor(Color.Black, FadeTime);
            // The last stone follows itself, so it gets a second of darkness before it lights up
            // again.
            if (gonggiStones.Count == 1)
                yield return wait1s;
        }
    }
}
