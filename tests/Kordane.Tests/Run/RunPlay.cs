namespace Kordane.Tests;

/// <summary>What the tests of a run look at and wait for.</summary>
public static class RunPlay
{
    extension(TestGame game)
    {
        public Vector3 Feet => game.Hero.Owner.Position;

        public bool Wears(string model) => game.Hero.Owner.FindDescendant(model) is { IsShown: true };

        /// <summary>Runs on until the near end of the next thing of that name is this close.</summary>
        public TestGame RunUpTo(string name, float distance) => game.WaitUntil(() => Modules.Road.listShowTerrain
            .SelectMany(chunk => chunk.containDisplays!.Children)
            .Any(thing => thing.Name == name && thing.IsShown && thing.Position.Z > 0
                && thing.Position.Z - (thing.Find<BarrierController>()?.lengthBarrier ?? 0) / 2 <= distance));

        /// <summary>Gives the hero a power-up, as its pickup would.</summary>
        public TestGame Take(TypeItems kind)
        {
            game.Hero.RunFunctionItem(kind, game.Feet.X, useBuy: false);
            return game.Frames(1);
        }

        public float SecondsUntil(Func<bool> condition, float limit = 15)
        {
            var start = Clock.Now;
            game.WaitUntil(condition, limit);
            return Clock.Now - start;
        }

        /// <summary>Waits for every power-up to end, and checks that nothing of them is left and that the hero can go on.</summary>
        public void AssertBackToPlainRunning()
        {
            game.WaitUntil(() => Modules.IsPlaying && !Modules.useBonus && !Modules.IsInFlight
                && Modules.containMesItems.Children.IsEmpty, 60).Wait(3);
            Assert.False(Modules.useSkis || Modules.usePower || Modules.useMagnet || Modules.useXPoint);
            Assert.DoesNotContain([Worn.Board, Worn.LeftShoe, Worn.Magnet, Worn.Jetpack, Worn.Hoverbike], game.Wears);
            Assert.Equal((1, TypeAniRun.runNormal), (Modules.speedAddMoreUse, game.Hero.typeAniRun));
            Assert.Equal(new Vector3(1.6f, 3.6f, 1.6f), game.Hero.myCollider.LocalScale);
            Assert.Equal(0, game.Feet.Y, 0.05f);
            Assert.InRange(Vector3.Distance(game.Feet + Tuning.CameraOffset, Modules._heroCamera.Owner.Position), 0, 0.6f);
            Assert.Equal(Tuning.Fog.Y, Modules._heroCamera.Atmosphere.FogEnd);
            Assert.False(Modules.parSpeedFly.Get<ParticleEmitter>().IsPlaying);
            Assert.False(Modules.panelBGEffectBonus.IsActive || Modules.panelCrackGlass.IsActive);

            var lane = game.Hero.numberLaneOld;
            game.Swipe(lane > 0 ? Direction.Left : Direction.Right).Wait(0.3f).Swipe(Direction.Up).Wait(0.3f);
            Assert.NotEqual(lane, game.Hero.numberLaneOld);
            Assert.True(game.Feet.Y > 4);
        }
    }
}
