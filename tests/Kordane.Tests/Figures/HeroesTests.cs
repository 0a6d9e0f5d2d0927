/*
 * Checks that hero templates are complete: their clips exist and move only parts that the model
 * has, and the gear can be attached. Clip fields are found by reflection, so a new public one on
 * HeroController is covered without a change here.
 */
namespace Kordane.Tests;

public sealed class HeroesTests
{
    [Fact]
    public void EveryHeroHasEveryClipAndWearsEveryGear()
    {
        SceneObject[] gear = [Gear.ShoeLeft(), Gear.ShoeRight(), Gear.Magnet(), Gear.Jetpack(), Gear.FlyingMat()];
        var clipFields = typeof(HeroController).GetFields()
            .Where(field => field.FieldType == typeof(Clip) || field.FieldType == typeof(List<Clip>));

        foreach (var template in Heroes.Templates())
        {
            var hero = template.Get<HeroController>();
            Assert.All(clipFields, field =>
            {
                // A single clip and a list are brought to one shape. A field left null becomes an
                // empty list, which the next assertion rejects.
                var clips = field.GetValue(hero) is Clip clip ? [clip] : field.GetValue(hero) as List<Clip> ?? [];
                Assert.NotEmpty(clips);
                // Clips refer to bones by name, so a renamed bone would show up here.
                Assert.All(clips.SelectMany(each => each.Parts), bone => Assert.NotNull(template.FindDescendant(bone)));
            });
            Assert.All(gear, item => Assert.NotNull(Modules.SetModelUseItem(template, hero.codeBody, item, item.Name)));
        }
    }
}
