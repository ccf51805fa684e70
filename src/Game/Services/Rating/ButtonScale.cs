namespace Tolm.Rate;

/// <summary>Swells its target while the pointer is down on it, on real time.</summary>
public sealed class ButtonScale : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    /// <summary>Its own node when not set.</summary>
    public Node? _tfTarget;
    public (float Resting, float Pressed) _scaleValue = (1, 1.1f);

    /// <summary>Scale units per second.</summary>
    public float _scaleSpeed = 1;

    private bool _isDown;
    private Tween? _tween;

    private Node Target => _tfTarget ?? Node;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDown = true;
        ScaleTo(_scaleValue.Pressed);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isDown = false;
        ScaleTo(_scaleValue.Resting);
    }

    public void OnHover(bool isOver)
    {
        if (_isDown)
            ScaleTo(isOver ? _scaleValue.Pressed : _scaleValue.Resting);
    }

    protected override void Awake() => Target.LocalScale = new Vector3(_scaleValue.Resting);

    private void ScaleTo(float scale)
    {
        _tween?.Kill();
        float seconds = MathF.Abs(scale - Target.LocalScale.X) / _scaleSpeed;
        _tween = this.TweenScale(Target, new Vector3(scale), seconds).Unscaled();
    }
}
