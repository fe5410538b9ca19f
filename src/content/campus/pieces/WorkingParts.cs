namespace Tervalon.Content;

/// <summary>The parts of a model that the game looks for or drives.</summary>
public static class WorkingParts
{
    public const string FollowPointName = "followTrans1";

    extension(ModelBuilder pen)
    {
        /// <summary>Begins what shows only while the item is in use.</summary>
        public ModelBuilder WhileUsed() => pen.MovingPart("FX").Hidden();

        /// <summary>Begins what shows only while one of the item's spots is in use.</summary>
        public ModelBuilder WhileUsed(int spot) => pen.MovingPart($"FX_{spot}").Hidden();

        /// <summary>Begins what shows only while people are in the room. It must lie in no other part.</summary>
        public ModelBuilder WhileOccupied() => pen.MovingPart("FX2");

        /// <summary>Loops these movements of the parts below this one while the item is in use.</summary>
        public ModelBuilder Works(float seconds, params Track[] tracks) =>
            pen.Plays(
                ClipSet.Switched("isWorking", Clip.Rest("New State"), Clip.Looping("work", seconds, tracks))
            );

        /// <summary>Loops these movements of the parts below this one for ever.</summary>
        public ModelBuilder Loops(float seconds, params Track[] tracks) =>
            pen.Plays(new([Clip.Looping("loop", seconds, tracks)]));

        /// <summary>A player that carries somebody is posed even out of sight, since the rules read the rider's place.</summary>
        public ModelBuilder Plays(ClipSet clips) =>
            pen.Fit(node =>
                node.Add(
                    new AnimationPlayer(clips)
                    {
                        IsAlwaysPosed = node.Descendants().Any(part => part.Name == FollowPointName),
                    }
                )
            );

        /// <summary>Marks where the user of an item that <see cref="ItemKind.CarriesUser"/> rides.</summary>
        public ModelBuilder FollowPoint() => pen.MovingPart(FollowPointName);

        public ModelBuilder Emits(ParticleLook look) =>
            pen.Carries("Particles", () => new ParticleEmitter(look));

        /// <summary>Lays a pool of light here at night.</summary>
        public ModelBuilder Lights(float radius) =>
            pen.Carries("Light", () => new Lamp(radius, Palette.Lamplight));

        /// <summary>Keeps people off a rectangle centred here.</summary>
        public ModelBuilder Blocks(float width, float depth) =>
            pen.Carries("Obstacle", () => new NavObstacle(width, depth));

        /// <summary>Draws shapes that shine, by day and night alike.</summary>
        public ModelBuilder Bright() => pen.In(Materials.Bright);

        private ModelBuilder Carries(string name, Func<Component> make)
        {
            pen.Part(name).With(make);
            return pen;
        }
    }
}
