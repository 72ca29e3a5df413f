/*
 * Animates properties of canvas components by handing Tweens a target, a getter, a setter, an end
 * value and a duration. The closures read and write the live property, so each step goes through
 * the component's own setter, and the component stays reachable for as long as the tween is held.
 * KillTweens passes its component to Tweens.Kill, so the target given at the start is what links a
 * running tween to a later kill.
 */
namespace Zindar.Engine.Ui;

/// <summary>Tweens of what is on a canvas. Each has the changed component or rectangle as its target.</summary>
public static class UiTweens
{
    extension(Graphic graphic)
    {
        public ValueTween TweenAlpha(float end, float duration) =>
            Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

        public ValueTween TweenColor(Color end, float duration) =>
            Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, end, duration);
    }

    /// <summary>
    /// The target here is the RectTransform, so a kill that names a graphic does not name these
    /// tweens.
    /// </summary>
    extension(RectTransform rect)
    {
        public ValueTween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.To(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration);

        public ValueTween TweenSize(Vector2 end, float duration) =>
            Tweens.To(rect, () => rect.Size, size => rect.Size = size, end, duration);
    }

    public static ValueTween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static ValueTween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, duration);

    public static ValueTween TweenValue(this Slider slider, float end, float duration) =>
        Tweens.To(slider, () => slider.Value, value => slider.Value = value, end, duration);

    /// <summary>Writes the new text letter by letter over the old one.</summary>
    public static TextTween TweenText(this Text text, ReadOnlySpan<char> end, float duration) =>
        Tweens.Text(text, () => text.Letters, text.Show, end, duration);

    public static void KillTweens(this Component target, bool complete = false) => Tweens.Kill(target, complete);
}
