/*
 * Builds three enemy slots from one BattleEntry, so all three hold the same foe with the same
 * health. Slot lays out the figure, health plate, weapon marks and button on one body object and
 * hands them to an Enemy component attached to that body. Motions, Mark, Light and TargetMarker
 * supply animators, whose functions take the share of the motion done, from 0 to 1, and set scale,
 * position, tint or opacity directly. A click goes from the body's button to the enemy's
 * SetEnemyToPlayer; the button starts disabled, so it must be enabled before an enemy can be
 * picked.
 */
namespace Tamrek.Scenes;

/// <summary>The three enemy slots, side by side on the backdrop's ground, and how an enemy moves.</summary>
static class EnemyLine
{
    /// <summary>How far above a slot's lower edge its enemy stands, which leaves room for the health plate.</summary>
    const float Ground = 104;

    static readonly Colour Flush = Colour.Hex(0xff6a5a);

    /// <summary>
    /// Returns the slots in index order; index 0 is the object named Enemy1.
    /// </summary>
    public static SceneObject[] AddTo(SceneObject screen, BattleEntry battle)
    {
        // They stand just above the commands, which keeps them together in a window taller than 16:9.
        var line = screen.Add("Enemies", Place.At(Anchor.Bottom, 0, -360, 1500, 600))
            .With(new UiLayout { Columns = 3, CellWidth = 440, RowHeight = 600, Spacing = 30 })
            .With(new UiKeyChoice());
        return [.. Enumerable.Range(0, 3).Select(slot => Slot(line.Add($"Enemy{slot + 1}"), slot, battle))];
    }

    static SceneObject Slot(SceneObject slot, int index, BattleEntry battle)
    {
        var picture = Host.Content.Picture(battle.Figure);
        var zoom = battle.Boss ? 3.75f : 3;
        // Measured from the picture's top to its foot, not to its lower edge. With a foot at 120
        // and zoom 3 this is 360, so the body is 464 high and the foot lands 104 above the slot's
        // edge.
        var tall = picture.Foot.Y * zoom;
        var body = slot.Add(battle.Name, Place.AcrossBottom(0, Ground + tall));
        // Starts a quarter of the way down the figure and ends at tall + 130, which is 26 below
        // the body's lower edge, so the light also covers the ground and the plate.
        var spotlight = body.Add("Spotlight",
            Place.At(Anchor.Top, 0, tall * 0.25f, picture.Width * zoom * 1.8f, tall * 0.75f + 130));
        foreach (var layer in new[] { "Halo", "Core" })
        {
            // It reaches past the enemy's own slot, so it must not take the pointer from a neighbour.
            var glow = spotlight.Image(layer, layer == "Halo" ? Place.Fill() : Place.Fill(60, 40, 60, 40), "ui/glow");
            (glow.Tint, glow.BlocksPointer) = (Skin.Gold, false);
        }
        // The sideways shift puts the foot, not the picture's middle, on the slot's centre line: a
        // picture 100 wide with its foot at 40 moves right by 10 times the zoom.
        var figure = body.Image("Figure", Place.At(Anchor.Top, (picture.Width / 2f - picture.Foot.X) * zoom, 0,
            picture.Width * zoom, picture.Height * zoom), battle.Figure);

        var chest = Place.At(Anchor.Top, 0, tall / 2 - 144, 288, 288);
        var marks = body.Add("Marks", chest);
        var plate = body.Panel("Health", Place.At(Anchor.Bottom, 0, 0, battle.Boss ? 520 : 340, 90), "plate");
        plate.Label("Name", Place.Across(6, 38, 20), battle.Name, 29, battle.Boss ? Skin.Gold : Skin.Cream, bold: true);
        var bar = plate.DrainingBar("Bar", Place.Across(44, 34, 22), Skin.Red);
        var button = body.Attach(new UiButton { Enabled = false });

        // The bar passed on is the filling only; the pale part behind it follows by its own
        // animator. Each weapon kind except None gets a mark, and an entry without a cry leaves
        // auAttack null.
        var enemy = body.Attach(new Enemy
        {
            enemyName = battle.Kind,
            enemyHealth = battle.Health,
            Slot = index,
            button = button,
            animator = body.Attach(Motions(figure, plate, index)),
            healthBar = bar,
            txtEnemyhp = plate.Outlined("Text", Place.Across(42, 36), "", 25),
            attackMarks = Enum.GetValues<WeaponKind>().Where(kind => kind != WeaponKind.None)
                .ToDictionary(kind => kind, kind => Mark(marks, kind)),
            attackMarkRecite = Light(body.Add("Recite", chest, shown: false)),
            damage = body.Number("Damage", Place.At(Anchor.Top, 130, 50, 300, 90), Skin.Gold),
            targetMarker = TargetMarker(button, plate, spotlight),
            auDown = body.Sound("au_Down", "enemy-down"),
            auAttack = battle.Cry == null ? null : body.Sound("au_Attack", battle.Cry),
        });
        button.OnClick(enemy.SetEnemyToPlayer);
        return slot;
    }

    static Animator Motions(UiImage figure, SceneObject plate, int index)
    {
        var height = figure.Object.Place.Size.Y;

        // Stretching is about the middle, so the figure is moved to keep its feet where they are.
        void Pose(float sway = 0, float lunge = 0, float stretch = 1, float flush = 0)
        {
            figure.Object.Scale = new Vector2(1, stretch) * (1 + 0.3f * lunge);
            // Keeps still a point 0.44 of the height below the middle, taken as the feet: at
            // stretch 0.4 the figure moves down by 0.264 of its height. A lunge lifts it by up to
            // 0.08 while it grows by 30%.
            figure.Object.LocalPosition = new(sway, height * ((1 - stretch) * 0.44f - 0.08f * lunge));
            figure.Tint = flush > 0.5f ? Flush : Colour.White;
        }

        // About four swings that fade to nothing, so the figure ends at rest; the red tint lasts
        // for the first half only.
        void Flinch(float done) => Pose(sway: 22 * MathF.Sin(done * 26) * (1 - done), flush: 1 - done);

        // The first quarter, about 0.5 s, replays the flinch at the speed of a normal hit. The
        // figure then sinks to 0.4 of its height and fades with its plate until done is 0.7, and
        // the rest of the 2.05 s passes unseen. Pose never touches opacity, so the idle motion
        // does not bring the figure back.
        void Die(float done)
        {
            var sunk = Math.Clamp((done - 0.25f) / 0.45f, 0, 1);
            if (done < 0.25f) Flinch(done * 4);
            else Pose(stretch: 1 - 0.6f * sunk * sunk, flush: 1);
            figure.Object.Opacity = plate.Opacity = 1 - sunk;
        }

        // The index gives the slots breathing periods of 1.9, 2.13 and 2.36 s, so they drift out
        // of step. The attack's lunge peaks at 0.2, where both formulas give 1, and has eased back
        // to 0.25 at 0.6.
        return new Animator
        {
            Idle = new(1.9f + 0.23f * index, done => Pose(stretch: 1 + 0.018f * MathF.Sin(done * MathF.Tau)), Loops: true),
            Triggers =
            {
                ["Attack"] = new(0.6f, done => Pose(lunge: done < 0.2f ? done * 5 : MathF.Pow((1 - done) / 0.8f, 2))),
                ["Hit"] = new(0.5f, Flinch),
                ["Die"] = new(2.05f, Die),
            },
        };
    }

    static SceneObject Mark(SceneObject marks, WeaponKind kind)
    {
        var mark = marks.Image(kind.ToString(), Place.Fill(), "marks/" + Slug.Of(kind.ToString())).Object;
        mark.Hide();
        return mark.With(new Animator { Triggers = { ["weaponAttackAnim"] = Swing(mark) } });
    }

    static Motion Swing(SceneObject mark) => new(0.16f, done => mark.Scale = new(1.7f - 0.7f * done));

    /// <summary>The recitation's light: a star that opens, with sparks flying out of it.</summary>
    static SceneObject Light(SceneObject light)
    {
        light.Image("Glow", Place.Fill(-220), "ui/glow").Tint = Skin.Gold;
        var star = light.Image("Star", Place.Fill(-48), "marks/recite").Object;
        var sparks = Enumerable.Range(0, 16)
            .Select(_ => light.Image("Spark", Place.At(Anchor.Centre, 0, 0, 28, 28), "marks/spark").Object).ToArray();
        return light.With(new Animator
        {
            Triggers = { ["weaponAttackAnim"] = Swing(star) },
            Idle = new(0.5f, done =>
            {
                star.Scale = new(0.6f + 0.6f * MathF.Sqrt(done));
                for (var i = 0; i < sparks.Length; i++)
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / sparks.Length);
                    // Sixteen sparks stand 22.5 degrees apart and start 60 from the centre; even
                    // ones end at 320 and odd ones at 240, which makes two rings.
                    sparks[i].LocalPosition = new Vector2(cos, sin) * (60 + done * (i % 2 == 0 ? 260 : 180));
                }
            }),
        });
    }

    /// <summary>
    /// An arrow over each enemy that can be picked, and round the one that the pointer or the keys are on a ring and a
    /// light at its feet.
    /// </summary>
    static SceneObject TargetMarker(UiButton button, SceneObject plate, SceneObject spotlight)
    {
        var marker = button.Object.Add("Target", shown: false);
        marker.ChoiceRing(button, plate.Place);
        marker.Arrow("Arrow", Place.At(Anchor.Top, 0, -60, 84, 84));
        spotlight.Opacity = 0;
        // The spotlight hangs on the body, not on the marker, so hiding the marker does not hide
        // it; the motion therefore checks IsShown itself on each step.
        spotlight.With(new Animator
        {
            Idle = new(1.2f, done => spotlight.Opacity = marker.IsShown && button.Role == ButtonRole.Main
                ? 0.85f + 0.15f * MathF.Sin(done * MathF.Tau) : 0, Loops: true),
        });
        return marker;
    }
}
