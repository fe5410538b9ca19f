namespace Objects;

public sealed partial class Student
{
    /// <summary>A student's four needs, which drain by the hour, and how much it has learnt.</summary>
    public record struct Property(float Clean, float Satiety, float Mood, float Health, float Study)
    {
        private const float Start = Config.STUDENT_PORPERTY_INIT;
        private const int Count = 5;

        public static Property Default => new(Start, Start, Start, Start, 0);

        /// <summary>A property by name. One that students do not have reads 0 and cannot be set.</summary>
        public float this[StudentPropertyName name]
        {
            readonly get =>
                name switch
                {
                    StudentPropertyName.Clean => Clean,
                    StudentPropertyName.Satiety => Satiety,
                    StudentPropertyName.Mood => Mood,
                    StudentPropertyName.Health => Health,
                    StudentPropertyName.Study => Study,
                    _ => 0,
                };
            set =>
                this = name switch
                {
                    StudentPropertyName.Clean => this with { Clean = value },
                    StudentPropertyName.Satiety => this with { Satiety = value },
                    StudentPropertyName.Mood => this with { Mood = value },
                    StudentPropertyName.Health => this with { Health = value },
                    StudentPropertyName.Study => this with { Study = value },
                    _ => this,
                };
        }

        public readonly float GetPropertyValue(int id) => this[(StudentPropertyName)id];

        public readonly List<float> ToArray() => [Clean, Satiety, Mood, Health, Study];

        /// <summary>Takes the values from a saved list, as far as it goes.</summary>
        public void SetProperty(List<float> arr)
        {
            for (var id = 0; id < Math.Min(Count, arr.Count); id++)
                this[(StudentPropertyName)id] = arr[id];
        }

        /// <summary>The highest need; of equals, the first.</summary>
        public readonly float GetMax(out StudentPropertyName name) => this[name = Extreme(sign: 1)];

        /// <summary>The lowest need; of equals, the first.</summary>
        public readonly float GetMin(out StudentPropertyName name) => this[name = Extreme(sign: -1)];

        private readonly StudentPropertyName Extreme(int sign)
        {
            var found = StudentPropertyName.Clean;
            for (var name = StudentPropertyName.Satiety; name <= StudentPropertyName.Health; name++)
            {
                if (this[name] * sign > this[found] * sign)
                    found = name;
            }
            return found;
        }
    }
}
