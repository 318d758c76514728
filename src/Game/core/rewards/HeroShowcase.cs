using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// A copy of a hero's figure shown on a page: built from the catalogue, stood in the world in
/// front of the main camera where a point of the screen looks, facing the camera, playing one
/// looping clip. The pages leave a clear window in their backdrop there.
/// </summary>
public static class HeroShowcase
{
    /// <summary>
    /// Makes the copy. <paramref name="viewport"/> is the screen point (0–1, y up) the hero's
    /// feet stand under, <paramref name="distance"/> how far in front of the camera.
    /// </summary>
    public static GameObject? Create(string code, string clip, Vector2 viewport, float distance, float scale)
    {
        var prefab = HeroCatalogue.Prefab(code) ?? HeroCatalogue.Prefab(HeroFactory.FallbackCode);
        if (prefab == null) return null;
        var hero = prefab.Instantiate();
        hero.name = "ShowcaseHero";
        // The run's hero stands aside while its copy is on show.
        var main = Modules.mainCharacter;
        groundY = main != null && !main.IsDestroyed ? main.transform.position.Y - 0.3f : Modules.pointHeroTerrain;
        if (main != null && !main.IsDestroyed && main.activeSelf)
        {
            main.SetActive(false);
            hiddenHero = main;
        }
        hero.transform.localScale = new Vector3(scale, scale, scale);
        Place(hero.transform, viewport, distance);
        var animation = hero.GetComponentInChildren<Animation>(true);
        if (animation != null)
        {
            var state = animation[clip];
            if (state != null) state.wrapMode = WrapMode.Loop;
            animation.Play(clip);
        }
        return hero;
    }

    /// <summary>
    /// Stands a transform on the ground where a screen point looks (the view ray meets the
    /// ground at most <paramref name="distance"/> × 1.6 away), turned to face the camera; when the
    /// ray misses the ground, <paramref name="distance"/> in front of the camera.
    /// </summary>
    public static void Place(Transform t, Vector2 viewport, float distance)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            t.position = new Vector3(0f, 0f, distance);
            return;
        }
        var ct = cam.transform;
        var forward = Vector3.Normalize(ct.forward);
        var flatForward = Vector3.Normalize(new Vector3(forward.X, 0f, forward.Z));
        if (!float.IsFinite(flatForward.X)) flatForward = Vector3.UnitZ;
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, flatForward));
        var up = Vector3.Normalize(Vector3.Cross(forward, right));
        float tanH = MathF.Tan(cam.fieldOfView * 0.5f * MathF.PI / 180f);
        var ray = Vector3.Normalize(forward + right * ((viewport.X - 0.5f) * 2f * tanH * cam.aspect) + up * ((viewport.Y - 0.5f) * 2f * tanH));
        var origin = ct.position;
        float along = distance;
        if (ray.Y < -0.05f) along = Math.Clamp((groundY - origin.Y) / ray.Y, 2f, distance * 1.6f);
        t.position = origin + ray * along;
        // Face the camera: the figure's front is its +z.
        float yaw = MathF.Atan2(-flatForward.X, -flatForward.Z);
        t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }

    /// <summary>Height of the ground the copy stands on: where the run's hero stood when the copy was made.</summary>
    static float groundY;

    static GameObject? hiddenHero;

    public static void Destroy(ref GameObject? hero)
    {
        if (hero == null) return;
        if (!hero.IsDestroyed) Component.DestroyImmediate(hero);
        hero = null;
        if (hiddenHero != null && !hiddenHero.IsDestroyed) hiddenHero.SetActive(true);
        hiddenHero = null;
    }
}
