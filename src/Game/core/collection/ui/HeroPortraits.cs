/*
 * Paints a hero's portrait from simple shapes, back to front, so that later fills cover earlier
 * ones. For asks the shared icon store for the picture and supplies Paint as its painter; Paint
 * then runs BehindHead, Torso, the neck, head and ears, Hair and finally Face. Shapes are distance
 * functions, negative inside, on a grid of roughly 0 to 100 with y up, so Intersect clips one
 * shape to another and Union merges them under one outline. A hair style may need work in both
 * BehindHead and Hair, and optional accessories are skipped when their colour is null.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game;

/// <summary>
/// A head-and-shoulders portrait of a hero, painted from its recipe for the collection strip:
/// skin, hair style and colour, headwear, top and accessories, so every card reads as its hero.
/// </summary>
internal static class HeroPortraits
{
    /// <summary>
    /// The head covers x 31 to 69 and y 37 to 79. Ears, eyes, hats and accessories mostly use fixed
    /// coordinates fitted to that, so moving the head means moving them as well.
    /// </summary>
    static readonly Vector2 HeadCentre = new(50f, 58f);
    static readonly Vector2 HeadRadii = new(19f, 21f);

    /// <summary>
    /// The name under which the picture is shared holds the recipe's id and nothing of its look, so
    /// ids must be unique among heroes. It is painted at 160 instead of the default 128.
    /// </summary>
    public static Sprite For(HeroRecipe recipe) => CollectionIcons.Get("Portrait" + recipe.id, r => Paint(r, recipe.look), 160);

    static Vector2 V(float x, float y) => new(x, y);

    static void Paint(UiRaster r, HeroLook look)
    {
        var c = HeadCentre;
        BehindHead(r, look, c);
        Torso(r, look);
        // The neck, y 27 to 41, goes over the torso and under the head, which hides its top edge.
        r.FillOutlined(p => Box(p, V(50, 34), V(7f, 7f), 0f, 2f), Content.Paint.Shade(look.skin, 0.85f), 3f);
        r.FillOutlined(p => Ellipse(p, c, HeadRadii), Lit(look.skin), 4f);
        // Ears.
        r.Fill(p => Circle(p, V(31f, 56f), 4f), Content.Paint.Shade(look.skin, 0.9f));
        r.Fill(p => Circle(p, V(69f, 56f), 4f), Content.Paint.Shade(look.skin, 0.9f));
        Hair(r, look, c);
        Face(r, look, c);
    }

    /// <summary>
    /// The gradient always runs between y 30 and 80, so skin, hair and clothes share one light
    /// whatever their height. Content.Paint is written out because plain Paint means this class's
    /// own method here.
    /// </summary>
    static Func<Vector2, Color> Lit(Color colour) =>
        UiRaster.Vertical(Content.Paint.Shade(colour, 0.86f), Content.Paint.Mix(colour, Color.white, 0.12f), 30f, 80f);

    /// <summary>
    /// Draws the parts the head must overlap. Styles without a case have nothing behind the head
    /// and are drawn entirely in Hair.
    /// </summary>
    static void BehindHead(UiRaster r, HeroLook look, Vector2 c)
    {
        switch (look.hairStyle)
        {
            case HairStyle.Hood:
                // The dark inner ellipse is 6 smaller in both radii than the outer one, which
                // leaves a ring of cloth around the face. Hair adds the fringe later.
                r.FillOutlined(p => Ellipse(p, c + V(0, 1), V(29f, 31f)), Lit(look.hat), 4f);
                r.Fill(p => Ellipse(p, c + V(0, -1), V(23f, 25f)), Content.Paint.Shade(look.hat, 0.5f));
                break;
            case HairStyle.Afro:
                r.FillOutlined(p => Circle(p, c + V(0, 7), 31f), Lit(look.hair), 4f);
                break;
            case HairStyle.Ponytail:
                // Spans x 66 to 82, so the head, whose edge is at 69, covers its root and the tail
                // seems to start behind it.
                r.FillOutlined(p => Ellipse(p, V(74f, 50f), V(8f, 18f)), Lit(look.hair), 4f);
                break;
        }
        if (look.backpack is Color pack)
        {
            // The packs reach x 9 to 27 and 73 to 91. The torso, painted next, covers x 16 to 84
            // and leaves their outer sides showing.
            r.FillOutlined(p => Box(p, V(18f, 14f), V(9f, 14f), 0f, 4f), Lit(pack), 3f);
            r.FillOutlined(p => Box(p, V(82f, 14f), V(9f, 14f), 0f, 4f), Lit(pack), 3f);
        }
    }

    static void Torso(UiRaster r, HeroLook look)
    {
        // Kept as a function because the tops and patterns below intersect with it to stay inside
        // the body. It runs from y -12 to 32, so the rounded lower corners fall below the picture.
        Func<Vector2, float> torso = p => Box(p, V(50f, 10f), V(34f, 22f), 0f, 14f);
        r.FillOutlined(torso, Lit(look.topColor), 4f);
        switch (look.top)
        {
            case TopStyle.Jacket:
                // The undershirt fills x 41 to 59; the two accent strips, 3 wide and centred on 40
                // and 60, follow so that they cover its edges.
                r.Fill(p => Intersect(torso(p), Box(p, V(50f, 10f), V(9f, 24f))), look.undershirt);
                r.Fill(p => Intersect(torso(p), Box(p, V(40f, 10f), V(1.5f, 24f))), look.topAccent);
                r.Fill(p => Intersect(torso(p), Box(p, V(60f, 10f), V(1.5f, 24f))), look.topAccent);
                break;
            case TopStyle.Hoodie:
                r.Fill(p => Ellipse(p, V(50f, 28f), V(18f, 6f)), Content.Paint.Shade(look.topColor, 0.75f));
                r.Fill(p => Capsule(p, V(44f, 24f), V(44f, 12f), 1.4f), look.topAccent);
                r.Fill(p => Capsule(p, V(56f, 24f), V(56f, 12f), 1.4f), look.topAccent);
                break;
            case TopStyle.Tank:
                // Bare shoulders either side of the straps.
                r.Fill(p => Intersect(torso(p), Union(Box(p, V(24f, 28f), V(10f, 7f), 0f, 4f), Box(p, V(76f, 28f), V(10f, 7f), 0f, 4f))), look.skin);
                break;
        }
        // Patterns go over the top's own details and combine with any top style; a pattern without
        // a case adds nothing.
        switch (look.pattern)
        {
            case TopPattern.Stripes:
                for (int i = 0; i < 3; i++)
                {
                    // Stripe centres are 20, 12 and 4. The variable belongs to one pass of the
                    // loop, so each shape function keeps its own height.
                    float y = 20f - i * 8f;
                    r.Fill(p => Intersect(torso(p), Box(p, V(50f, y), V(40f, 2f))), look.topAccent);
                }
                break;
            case TopPattern.Raglan:
                r.Fill(p => Intersect(torso(p), Union(Box(p, V(20f, 18f), V(8f, 16f), -30f), Box(p, V(80f, 18f), V(8f, 16f), 30f))), look.topAccent);
                break;
            case TopPattern.Chevron:
                r.Fill(p => Intersect(torso(p), Union(Box(p, V(38f, 14f), V(14f, 3f), -30f), Box(p, V(62f, 14f), V(14f, 3f), 30f))), look.topAccent);
                break;
            case TopPattern.Number:
                r.Fill(p => Intersect(torso(p), Box(p, V(50f, 12f), V(10f, 9f), 0f, 2f)), look.topAccent);
                break;
        }
        if (look.scarf is Color scarf) r.FillOutlined(p => Capsule(p, V(36f, 30f), V(64f, 30f), 5f), Lit(scarf), 3f);
        // The straps use the same colour value as the packs behind the head, darkened, and come
        // after the pattern so that they lie on top of the clothes.
        if (look.backpack is Color strap)
        {
            r.Fill(p => Capsule(p, V(30f, 30f), V(28f, 0f), 3f), Content.Paint.Shade(strap, 0.7f));
            r.Fill(p => Capsule(p, V(70f, 30f), V(72f, 0f), 3f), Content.Paint.Shade(strap, 0.7f));
        }
    }

    static void Hair(UiRaster r, HeroLook look, Vector2 c)
    {
        // Hair and hats are 2.5 larger than the head in both radii and centred 1 higher, so they
        // wrap it and reach y 82.5.
        var top = HeadRadii + V(2.5f, 2.5f);
        // Cuts the enlarged head ellipse off below the given height, giving a cap of hair. With
        // 63, a point at y 60 yields 3 and is outside, while at y 70 it yields -7 and the ellipse
        // decides. A lower number brings the hairline further down the forehead.
        Func<Vector2, float> crown(float from) => p => Intersect(Ellipse(p, c + V(0, 1), top), from - p.Y);
        Func<Vector2, Color> hair = Lit(look.hair);
        switch (look.hairStyle)
        {
            case HairStyle.Short:
                r.FillOutlined(crown(63f), hair, 3f);
                break;
            case HairStyle.Cap:
                r.FillOutlined(crown(64f), Lit(look.hat), 3f);
                r.FillOutlined(p => Ellipse(p, V(50f, 63f), V(21f, 4f)), look.hatAccent, 3f);
                r.Fill(p => Box(p, V(50f, 72f), V(5f, 4f), 0f, 1.5f), look.hatAccent);
                break;
            case HairStyle.CapBackwards:
                // The peak is painted before the crown so that it sticks out from behind; the
                // forward cap above paints its peak afterwards, in front.
                r.FillOutlined(p => Ellipse(p, V(50f, 80f), V(14f, 4f)), look.hatAccent, 3f);
                r.FillOutlined(crown(65f), Lit(look.hat), 3f);
                r.Fill(p => Box(p, V(50f, 66f), V(20f, 2f)), Content.Paint.Shade(look.hat, 0.7f));
                break;
            case HairStyle.Ponytail:
                r.FillOutlined(crown(60f), hair, 3f);
                break;
            case HairStyle.Spiky:
                var spikes = new Vector2[5][];
                for (int i = 0; i < spikes.Length; i++)
                {
                    float x = 30f + i * 10f;
                    // Bases are centred on x 30 to 70 in steps of 10. Tips lean 2 to the right and
                    // stand at y 82, 86, 90, 86, 82, highest in the middle.
                    spikes[i] = [V(x - 7f, 70f), V(x + 7f, 70f), V(x + 2f, 90f - MathF.Abs(i - 2) * 4f)];
                }
                var spiky = crown(62f);
                // Merging crown and spikes into one distance gives a single outline round the
                // whole shape instead of lines where the spikes meet the head.
                r.FillOutlined(p =>
                {
                    float d = spiky(p);
                    foreach (var spike in spikes) d = Union(d, Polygon(p, spike));
                    return d;
                }, hair, 3f);
                break;
            case HairStyle.Hood:
                r.Fill(crown(68f), hair);
                break;
            case HairStyle.Afro:
                r.Fill(crown(66f), hair);
                break;
            case HairStyle.Bun:
                // The bun precedes the crown so that its lower part is hidden; the beanie's bobble
                // is layered the same way.
                r.FillOutlined(p => Circle(p, V(50f, 84f), 9f), hair, 3f);
                r.FillOutlined(crown(62f), hair, 3f);
                r.Fill(p => Box(p, V(50f, 77f), V(6f, 1.8f), 0f, 1f), look.hatAccent);
                break;
            case HairStyle.Beanie:
                r.FillOutlined(p => Circle(p, V(50f, 85f), 6.5f), look.hatAccent, 3f);
                r.FillOutlined(crown(64f), Lit(look.hat), 3f);
                r.Fill(p => Box(p, V(50f, 66f), V(22f, 4f), 0f, 2f), Content.Paint.Shade(look.hat, 0.82f));
                break;
            case HairStyle.Headband:
                r.FillOutlined(crown(62f), hair, 3f);
                // The second distance is negative for y between 64 and 70, so the band is 6 high,
                // and the intersection bends its ends to the curve of the hair.
                r.Fill(p => Intersect(Ellipse(p, c + V(0, 1), top), MathF.Abs(p.Y - 67f) - 3f), look.hat);
                break;
            case HairStyle.Mohawk:
                // The sides are skin with 35% hair colour mixed in, which reads as shaved; the
                // full-coloured strip stands over them from y 68 to 92.
                r.Fill(crown(66f), Content.Paint.Mix(look.skin, look.hair, 0.35f));
                r.FillOutlined(p => Box(p, V(50f, 80f), V(5f, 12f), 0f, 4f), hair, 3f);
                break;
        }
        // Headphones and goggles are tested separately after the hair, so they can be worn
        // together and lie over the chosen style. The cups at x 29 and 71 cover the ears.
        if (look.headphones is Color phones)
        {
            r.Fill(p => Arc(p, c, 24f, 4f, 10f, 170f), phones);
            r.FillOutlined(p => Box(p, V(29f, 56f), V(5f, 8f), 0f, 3f), phones, 3f);
            r.FillOutlined(p => Box(p, V(71f, 56f), V(5f, 8f), 0f, 3f), phones, 3f);
        }
        if (look.goggles is Color goggles)
        {
            r.Fill(p => Box(p, V(50f, 70f), V(20f, 2f)), UiPalette.Ink);
            r.FillOutlined(p => Circle(p, V(42f, 70f), 5f), goggles, 2.5f);
            r.FillOutlined(p => Circle(p, V(58f, 70f), 5f), goggles, 2.5f);
        }
    }

    static void Face(UiRaster r, HeroLook look, Vector2 c)
    {
        r.Fill(p => Ellipse(p, V(43f, 55f), V(2.6f, 3.4f)), look.eyes);
        r.Fill(p => Ellipse(p, V(57f, 55f), V(2.6f, 3.4f)), look.eyes);
        // Angles 200 to 340 trace the lower part of a circle around (50, 48), so the mouth curves
        // into a smile.
        r.Fill(p => Arc(p, V(50f, 48f), 6f, 2f, 200f, 340f), HeroPalette.Mouth);
        // Painted after the eyes at the same height, so the glasses colour's alpha decides how
        // much of them shows through.
        if (look.glasses is Color glasses)
        {
            r.Fill(p => Box(p, V(42.5f, 55f), V(6f, 4f), 0f, 2f), glasses);
            r.Fill(p => Box(p, V(57.5f, 55f), V(6f, 4f), 0f, 2f), glasses);
            r.Fill(p => Box(p, V(50f, 56f), V(3f, 1f)), glasses);
        }
    }
}
