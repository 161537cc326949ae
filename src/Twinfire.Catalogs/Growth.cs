namespace Twinfire.Catalogs;

public static class Growth
{
    /// <summary>
    /// Grows a value over some steps: by a compounding percentage, rounded to one decimal, or by a fixed amount.
    /// </summary>
    public static float IncreaseValues(float val, int times, float increaseVal, bool isPercent = true)
    {
        if (!isPercent)
        {
            return val + times * increaseVal;
        }

        for (var step = 0; step < times; step++)
        {
            val += val * increaseVal / 100;
        }

        return MathF.Round(val * 10, MidpointRounding.ToEven) / 10;
    }
}
