namespace Tidelark.Engine;

/// <summary>UI elements need a RectTransform beside their Transform; these fetch it, adding one
/// the first time, the way UI components require one.</summary>
public static class RectTransformExtensions
{
    public static RectTransform GetOrAddRectTransform(this GameObject go)
        => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    extension(GameObject go)
    {
        public RectTransform rectTransform => go.GetOrAddRectTransform();
    }

    extension(Transform t)
    {
        public RectTransform rectTransform => t.gameObject.GetOrAddRectTransform();
    }
}
