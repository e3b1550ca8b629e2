namespace Euchre.Lab.Bench;

/// <summary>Picks a typical or a rare value out of many measurements.</summary>
internal static class Percentiles
{
    extension(IEnumerable<double> samples)
    {
        public double Median() => samples.Percentile(50);

        public double Percentile(int percent) =>
            samples.Order().ElementAt((int)Math.Ceiling(samples.Count() * percent / 100.0) - 1);
    }
}
