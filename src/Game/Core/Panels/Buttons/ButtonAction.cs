using MLib;

namespace Game.Core.Panels;

/// <summary>Answers the clicks of a button while it is enabled.</summary>
public abstract class ButtonAction : Component
{
    /// <summary>The button of the same node, unless another is given.</summary>
    public Button button
    {
        get => field ??= Node.Require<Button>();
        init;
    }

    protected abstract void OnClick();

    protected override void OnEnable() => button.AddListener(OnClick);

    protected override void OnDisable() => button.RemoveListener(OnClick);
}
