/*
 * Samples the curve once, storing the distance travelled up to each sample. At then looks up the
 * wanted distance and interpolates between the two samples around it, which evens out the speed.
 */
namespace Brackenmoor.Engine.Tweens;

/// <summary>A smooth curve through points, which is travelled at an even speed.</summary>
readonly struct CatmullRomPath
{
    const int SamplesPerLeg = 10;

    readonly Vector2[] points;
    readonly float[] distances;

    public CatmullRomPath(Vector2[] points)
    {
        this.points = points;
        // Three points make two legs and so 21 entries, the first being 0.
        distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point after a share of its length.</summary>
    public Vector2 At(float share)
    {
        // A path with no length, such as a single point, has nothing to search.
        if (share >= 1 || distances[^1] == 0)
            return points[^1];
        var distance = share * distances[^1];
        var next = 1;
        while (distances[next] < distance)
            next++;
        return AtSample(next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    Vector2 AtSample(float sample)
    {
        // Sample 25 is leg 2 at t = 0.5.
        var leg = (int)sample / SamplesPerLeg;
        var t = sample / SamplesPerLeg - leg;
        var (before, from, to, after) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return from + t / 2 * (to - before + t * (bend + t * twist));
    }

    /// <summary>
    /// The end points stand in for their missing neighbours, so index -1 gives the first point.
    /// </summary>
    Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
