namespace Ringway.Engine;

/// <summary>A clip repeated without end, decoded a little ahead of its one reader on the thread pool.</summary>
sealed class ClipStream(AudioClip clip) : IThreadPoolWorkItem
{
    const int BlockSamples = 4096, Blocks = 8, BlocksAhead = 4;

    readonly Block[] ring = [.. Enumerable.Range(0, Blocks).Select(_ => new Block())];
    readonly Lock decoding = new();
    ISampleReader? reader;
    long wanted = -1;

    /// <summary>Starts decoding at a position that will soon be read.</summary>
    public void Prepare(long position)
    {
        if (Interlocked.Exchange(ref wanted, position / BlockSamples) != position / BlockSamples)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Should the pool have fallen behind, the reader decodes for itself: sound is never left out.</summary>
    public void Read(long position, Span<Vector2> samples)
    {
        Prepare(position);
        while (!samples.IsEmpty)
        {
            var rest = Decoded(position / BlockSamples).AsSpan((int)(position % BlockSamples));
            var count = Math.Min(rest.Length, samples.Length);
            rest[..count].CopyTo(samples);
            samples = samples[count..];
            position += count;
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        for (var ahead = 0; ahead <= BlocksAhead; ahead++)
        {
            // Read under the lock, so that a late worker cannot overwrite the block that the reader has moved on to.
            lock (decoding)
                Decoded(Volatile.Read(ref wanted) + ahead);
        }
    }

    Vector2[] Decoded(long number)
    {
        var block = ring[number % Blocks];
        if (Volatile.Read(ref block.Number) == number)
            return block.Samples;
        lock (decoding)
        {
            if (block.Number != number)
            {
                Volatile.Write(ref block.Number, -1);
                Decode(number * BlockSamples, block.Samples);
                Volatile.Write(ref block.Number, number);
            }
            return block.Samples;
        }
    }

    void Decode(long position, Span<Vector2> samples)
    {
        reader ??= clip.OpenReader();
        for (position %= clip.Samples; !samples.IsEmpty; position = 0)
        {
            var count = (int)Math.Min(samples.Length, clip.Samples - position);
            reader.Read(position, samples[..count]);
            samples = samples[count..];
        }
    }

    sealed class Block
    {
        public readonly Vector2[] Samples = new Vector2[BlockSamples];
        public long Number = -1;
    }
}
