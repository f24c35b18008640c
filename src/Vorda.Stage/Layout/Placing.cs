namespace Vorda.Stage;

/// <summary>Lets a scene place an object in the same expression that makes it.</summary>
public static class Placing
{
    public static T Sized<T>(this T item, float? width, float? height) where T : SceneObject
    {
        item.Width = width;
        item.Height = height;
        return item;
    }

    public static T Wide<T>(this T item, float width) where T : SceneObject => item.Sized(width, item.Height);

    public static T Tall<T>(this T item, float height) where T : SceneObject => item.Sized(item.Width, height);

    /// <summary>At a fixed place, measured from the top left of the parent's room.</summary>
    public static T At<T>(this T item, float x, float y, float width, float height) where T : SceneObject =>
        item.Sized(width, height).Aligned(Anchor.TopLeft, new Insets(x, y, 0, 0));

    public static T Aligned<T>(this T item, Anchor anchor, Insets margin = default) where T : SceneObject
    {
        item.Align = anchor;
        item.Margin = margin;
        return item;
    }

    public static T Padded<T>(this T item, Insets padding) where T : SceneObject
    {
        item.Padding = padding;
        return item;
    }

    public static T Growing<T>(this T item, float share) where T : SceneObject
    {
        item.Grow = share;
        return item;
    }

    public static T Named<T>(this T item, string name) where T : SceneObject
    {
        item.Name = name;
        return item;
    }

    public static T Hidden<T>(this T item) where T : SceneObject
    {
        item.Active = false;
        return item;
    }

    public static T With<T>(this T item, params IEnumerable<SceneObject?> children) where T : SceneObject
    {
        item.Children.Add(children);
        return item;
    }
}
