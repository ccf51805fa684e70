namespace Game.Core.Controls;

/// <summary>Goes on the jump button, beside the control that gives it its look and its key.</summary>
public sealed class InputJump : Component, IPointerDownHandler
{
    private bool _isJumpRequested;

    /// <summary>Reading it takes the request.</summary>
    public bool IsJumpRequested
    {
        get
        {
            bool wasRequested = _isJumpRequested;
            _isJumpRequested = false;
            return wasRequested;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => _isJumpRequested = true;
}
