/*
 * Checks the life of components on the stage: their callbacks, copying, timed work, errors, state
 * machines and pointer input. The Diary component writes down the callbacks it receives, and tests
 * compare its entries with the expected order. TestGame supplies the stage and moves time on by
 * frames or seconds, so nothing happens between two steps of a test unless it asks for it.
 */
namespace Kordane.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_lives_only_on_the_stage_and_has_each_beginning_once()
    {
        var diary = new Diary();
        var parent = new SceneObject("Parent").Holding(new SceneObject("Child").With(diary)).Hidden();
        game.Show(parent);
        // The child is not hidden itself, but a hidden parent is enough to hold back even its
        // creation.
        Assert.Empty(diary.Entries);

        parent.Show();
        game.Frames(1);
        parent.Hide();
        parent.Show();
        game.Frames(1);
        parent.Destroy();
        // Showing it again brings a second "enabled" but no second "created" or "first frame".
        // Destroying a shown object disables it first.
        Assert.Equal(["created", "enabled", "first frame", "disabled", "enabled", "disabled", "destroyed"], diary.Entries);
        Assert.False(diary.Exists());
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("Outside");
        var diary = new Diary();
        // The button's action is bound to the template's own diary, so the copy has to rebind the
        // delegate as well as the references in Friends.
        var template = new SceneObject("Template").With(diary, new Button(diary.Note))
            .Holding(new SceneObject("Part").As(out var part));
        diary.Friends = [part, outside];

        var copy = template.Copy();
        copy.Get<Button>().Clicked!();

        Assert.Equal([copy.Child("Part"), outside], copy.Get<Diary>().Friends);
        Assert.Equal(["note"], copy.Get<Diary>().Entries);
        // An entry here would mean that the copied button still called the template's diary.
        Assert.Empty(diary.Entries);
    }

    [Fact]
    public void Hiding_ends_routines_but_not_delayed_calls_and_a_pause_holds_both()
    {
        var diary = new Diary();
        game.Show(new SceneObject("Thing").With(diary));
        // Drops the entries made on being shown, so that only later ones are compared.
        diary.Entries.Clear();
        diary.After(1, diary.Note);
        // The tween counts as a routine and After as a delayed call; both are due after one
        // second.
        diary.Tween(0, 1, seconds: 1, _ => { }, done: () => diary.Entries.Add("tweened"));

        Clock.Scale = 0;
        game.Wait(2);
        Assert.Empty(diary.Entries);

        Clock.Scale = 1;
        diary.Owner.Hide();
        game.Wait(2);
        // The note arrives although its owner is hidden, while "tweened" never does, because
        // hiding ended the tween.
        Assert.Equal(["disabled", "note"], diary.Entries);
    }

    [Fact]
    public void An_error_ends_only_its_own_callback()
    {
        var diary = new Diary();
        game.Show(new SceneObject("Thing").With(diary));
        diary.After(0, () => throw new FormatException("broken"));
        diary.After(0, diary.Note);

        // The first callback's error surfaces from Frames as an InvalidOperationException, yet the
        // second callback, due in the same frame, has still run.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Frames(1)).Message);
        Assert.Contains("note", diary.Entries);
    }

    [Fact]
    public void A_state_machine_plays_its_clip_sends_its_event_and_moves_on()
    {
        var diary = new Diary();
        // The event names its method as text, and the Diary on the same object receives it.
        var clip = new Clip("Lift", 1).Move(Clip.Self, time => new(0, 2 * time, 0)).Calls(nameof(Diary.Note), at: 0.75f);
        var machine = new StateMachine(new State("Rest"), new State("Lift", clip) { Trigger = "Go", Next = "Rest" });
        game.Show(new SceneObject("Thing").At(0, 10).With(diary, machine));

        machine.Fire("Go");
        game.Wait(0.5f);
        // The clip's offset is added to the resting place: 10 + 2 * 0.5 = 11. The event at 0.75 s
        // is still to come.
        Assert.Equal(11, diary.Owner.Position.Y, 0.01f);
        Assert.DoesNotContain("note", diary.Entries);

        game.Wait(0.6f);
        Assert.Single(diary.Entries, "note");
        // After 1.1 s the one-second clip is over, so the machine has followed Next and the object
        // is back at its resting height.
        Assert.Equal(("Rest", 10), (machine.State.Name, diary.Owner.Position.Y));
    }

    [Fact]
    public void The_top_control_takes_the_press_and_a_drag_in_a_list_scrolls_without_clicking()
    {
        List<string> clicks = [];
        var list = Ui.ScrollList(200, 200, spacing: 0, out var content);
        // Five rows of 100 in a window of 200 leave 300 to scroll.
        content.Holding(Enumerable.Range(0, 5).Select(i => Ui.Key(200, 100, Theme.Blue, () => clicks.Add($"row {i}"))));
        game.Show(Ui.Screen("Screen", 0, Ui.TapAnywhere(() => clicks.Add("behind")), list));

        game.Tap(new(240, 450)).Tap(new(240, 250));
        // The drag of 480 is longer than the list can scroll, so it stops at the end with rows 3
        // and 4 in view, and the tap lands on row 4. The drag itself must add no click, neither on
        // the row where it starts nor behind the list where it ends.
        game.Drag(new(240, 310), new(240, 790)).Wait(1).Tap(new(240, 350));
        Assert.Equal(["row 0", "behind", "row 4"], clicks);
    }

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public SceneObject[] Friends { get; set; } = [];

        public void Note() => Entries.Add("note");

        protected override void OnCreated() => Entries.Add("created");

        protected override void OnEnabled() => Entries.Add("enabled");

        protected override void OnFirstFrame() => Entries.Add("first frame");

        protected override void OnDisabled() => Entries.Add("disabled");

        protected override void OnDestroyed() => Entries.Add("destroyed");
    }
}
