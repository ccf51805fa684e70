/*
 * Active shows the button, and a click hides it before raising the channel, so one showing leads
 * to one raise unless Active runs again.
 */
using MLib;

namespace MiniGame.SixLegs;

/// <summary>The button that sends the group on from a station.</summary>
public sealed class InputContinueChallenge : Component
{
    public required SOVoidChannel continueChallengeChannel;
    public required Button button;

    public void Active() => button.SetActive(true);

    public void OnClick()
    {
        button.SetActive(false);
        continueChallengeChannel.Raise();
    }

    protected override void OnEnable() => button.AddListener(OnClick);

    protected override void OnDisable() => button.RemoveListener(OnClick);
}
