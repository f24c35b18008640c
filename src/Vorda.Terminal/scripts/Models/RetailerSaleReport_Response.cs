namespace Vorda.Terminal.Models;

/// <summary>The sales of a period, day by day.</summary>
public sealed class RetailerSaleReport_Response : ResponseBase
{
    public List<RetailerSaleReport>? datalist { get; set; }

    public sealed class RetailerSaleReport
    {
        public DateTime Date { get; set; }
        public string? RetailerName { get; set; }
        public double SalePoint { get; set; }
        public double WinPoint { get; set; }
        public double ClaimPoint { get; set; }
        public double EndsPoint { get; set; }
        public double Commi { get; set; }
        public double NTP { get; set; }
        public double BONUS { get; set; }
        public double ClaimCommi { get; set; }
    }
}
