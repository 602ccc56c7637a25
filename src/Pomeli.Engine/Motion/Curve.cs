/*
 * The constructor sums the straight distances between samples, ten to a segment, into a running
 * table. At looks a distance up in it and interpolates between two samples, so equal shares cover
 * nearly equal lengths.
 */
namespace Pomeli.Engine.Motion;

/// <summary>A Catmull-Rom curve through points, measured so that it can be followed at an even pace.</summary>
public sealed class Curve
{
    const int SamplesPerSegment = 10;

    readonly Vector3[] points;
    readonly float[] distances;

    public Curve(Vector3[] points)
    {
        this.points = points;
        distances = new float[((points.Length - 1) * SamplesPerSegment) + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    /// <summary>The point after a share of the curve's length.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return AtSample(found);
        }

        // A miss returns the complement of the next larger entry's index, so distance lies
        // strictly between the two entries and the divisor is above zero.
        var before = ~found - 1;
        return AtSample(before + ((distance - distances[before]) / (distances[before + 1] - distances[before])));
    }

    Vector3 AtSample(float sample)
    {
        var segment = (int)(sample / SamplesPerSegment);
        var t = (sample / SamplesPerSegment) - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    /// <summary>
    /// The end points are repeated, so the outer segments have neighbours too.
    /// </summary>
    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
