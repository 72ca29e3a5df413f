namespace Zindar.Engine.Tweening;

/// <summary>Tweens whose target is a material. A material never dies: give an endless one an owner, or kill it.</summary>
public static class MaterialTweens
{
    extension(Material material)
    {
        public ValueTween TweenFloat(string property, float end, float duration) =>
            Tweens.To(material, () => material.GetFloat(property), value => material.SetFloat(property, value), end, duration);

        public ValueTween TweenColor(string property, Color end, float duration) =>
            Tweens.To(material, () => material.GetColor(property), value => material.SetColor(property, value), end, duration);

        public ValueTween TweenAlpha(float end, float duration) =>
            Tweens.To(material, () => material.Color.A, alpha => material.Color = material.Color.WithAlpha(alpha), end, duration);
    }
}
