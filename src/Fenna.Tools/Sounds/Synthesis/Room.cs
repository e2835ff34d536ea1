namespace Fenna.Tools;

/// <summary>The reverberation of a small, soft room.</summary>
public static class Room
{
    private const double TailSeconds = 1.1;
    private const double Dullness = 0.3;
    private const double Diffusion = 0.5;
    private const double LowestHertz = 250;

    // In frames. They share no factor, so their echoes never line up.
    private static readonly int[] Walls = [557, 593, 641, 677, 709, 751, 787, 811];
    private static readonly int[] Diffusers = [277, 223, 167, 113];

    /// <param name="amount">The strength of the room beside the direct sound.</param>
    /// <param name="widening">Frames added to every echo; two ears that differ in it hear a wide room.</param>
    public static Signal InRoom(this Signal dry, double amount = 0.22, int widening = 0)
    {
        var sent = dry.Resized(dry.Length + Signal.Frames(TailSeconds)).HighPass(LowestHertz);
        var echoes = Signal.Mix(Walls.Select(delay => Echo(sent, delay + widening)));
        return dry + Diffusers.Aggregate(echoes, Diffuse) * (amount / Math.Sqrt(Walls.Length));
    }

    private static Signal Echo(Signal signal, int delay)
    {
        double feedback = Math.Pow(Waves.Gone, delay / (TailSeconds * Signal.Rate));
        var line = new Queue<double>(new double[delay]);
        double dulled = 0;
        return signal.Map((sample, _) =>
        {
            dulled = double.Lerp(line.Dequeue(), dulled, Dullness);
            line.Enqueue(sample + dulled * feedback);
            return dulled * feedback;
        });
    }

    private static Signal Diffuse(Signal signal, int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return signal.Map((sample, _) =>
        {
            double delayed = line.Dequeue();
            double fed = sample + delayed * Diffusion;
            line.Enqueue(fed);
            return delayed - fed * Diffusion;
        });
    }
}
